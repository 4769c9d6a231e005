namespace Tumbleyard.Gameplay.Spawnables;

/// <summary>Sending a projectile on its way.</summary>
public static class Gunfire
{
    /// <summary>Creates a projectile in the muzzle's pose, already at speed.</summary>
    public static void Shoot(Template projectile, SceneObject muzzle, Vector2 velocity) =>
        projectile.Spawn(muzzle.Position, muzzle.Rotation).Require<Body>().Velocity = velocity;
}
