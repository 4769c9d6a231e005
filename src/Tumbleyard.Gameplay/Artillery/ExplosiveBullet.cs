using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Artillery;

/// <summary>
/// A shell that faces its flight, and bursts on anything but the vehicle that fired it, or when its time is up.
/// </summary>
public sealed class ExplosiveBullet : Explosive
{
    private const float FuseSeconds = 5;

    public float lifeTime = FuseSeconds;
    public SceneObject? ownerObject;
    public Body? rb;

    /// <summary>Creates a shell in the muzzle's pose and pushes it out.</summary>
    /// <param name="shell">A template that carries this component.</param>
    /// <param name="muzzle">Its right axis aims the shell.</param>
    /// <param name="vehicle">What the shell must not burst on.</param>
    /// <param name="force">Negative for a mirrored vehicle, whose muzzle points against its right axis.</param>
    public static void Fire(Template shell, SceneObject muzzle, SceneObject vehicle, float force)
    {
        var fired = shell.Spawn(muzzle.Position, muzzle.Rotation);
        fired.Require<ExplosiveBullet>().ownerObject = vehicle;
        fired.Require<Body>().AddForce(muzzle.Right * force);
    }

    protected override void OnEnable() => lifeTime = FuseSeconds;

    protected override void OnStart() => rb = Owner.Body;

    protected override void OnFrame()
    {
        if (rb.IsPresent() && rb.Velocity.LengthSquared() > 0.01f)
        {
            Owner.Rotation = Angles.Of(rb.Velocity);
        }

        lifeTime -= Clock.Delta;
        if (lifeTime <= 0)
        {
            DoExplosive(Owner.Position);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if ((contact.Other.Body?.Owner ?? contact.Other.Owner) != ownerObject)
        {
            DoExplosive(Owner.Position);
        }
    }
}
