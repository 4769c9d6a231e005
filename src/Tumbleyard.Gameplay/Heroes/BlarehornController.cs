namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A walking hero that fires fast, straight bullets from an arm that is drawn hanging down.</summary>
public sealed class BlarehornController : GunnerHero
{
    public const float WalkingForce = 50;

    private const float ArmPushScale = 10;

    public required ConstantForce ragdollForce;

    /// <summary>The arm's angles while it faces left; 0 hangs down.</summary>
    public Interval leftLimit;
    public Interval rightLimit;

    protected override ConstantForce Drive => ragdollForce;

    protected override void WireOverlay()
    {
        leftLimit = (210, 310);
        rightLimit = (45, 155);
        base.WireOverlay();
    }

    protected override void Steer()
    {
        // Its states are named for the way that the ground goes by.
        Walk(WalkingForce, leftState: "moveRight", rightState: "moveLeft");
        var range = Facing > 0 ? rightLimit : leftLimit;
        AimAndFire(Scalars.Clamp(AimAngle(offset: 90), range.Min, range.Max));
    }

    protected override void Fire(SceneObject muzzle, Template bullet, Vector2 heading)
    {
        var shot = bullet.Spawn(muzzle.Position, muzzle.Rotation);
        wpRb.IfPresent()?.AddForce(heading * bulletForce * ArmPushScale);
        shot.Require<Body>().Velocity = heading * bulletForce;
    }
}
