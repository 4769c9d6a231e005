namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A walking hero whose rockets weave their way to where its arm points.</summary>
public sealed class AstroGGurnel : GunnerHero
{
    public const float WalkingForce = 500;

    private const float ArmLimit = 90;
    private const float SightRange = 10;

    public SceneObject? target;

    /// <summary>How far a rocket flies when nothing is in sight.</summary>
    public float maxFar = 10;

    /// <summary>Played at each shot.</summary>
    public ParticleSystem?[] fxs = [];
    public required ConstantForce force;

    protected override ConstantForce Drive => force;

    protected override void Steer()
    {
        Walk(WalkingForce, "moveLeft", "moveRight");
        AimAndFire(ArmTarget(ArmLimit));
    }

    protected override void Fire(SceneObject muzzle, Template bullet, Vector2 heading)
    {
        // Aimed before the rocket is made, which would otherwise stand in the way of its own sight.
        var start = muzzle.Position;
        var end = Query.Ray(start, heading, SightRange)?.Point ?? start + (heading * maxFar);
        bullet.Spawn(start, muzzle.Rotation).Require<BulletRandomTrajectory>().Setup(start, end);
        foreach (var effect in fxs)
        {
            effect.IfPresent()?.Play();
        }
    }
}
