using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Characters.Skills;

/// <summary>The beam of one eye. It follows a target, and sets off the explosives that it meets.</summary>
public sealed class MonsterLaserLine : LaserBeam
{
    public SceneObject? target;

    /// <summary>The point from which the aim is measured.</summary>
    public required SceneObject center;

    // The eye lies inside the head's outline.
    protected override SceneObject PassesThrough => Owner.Root;

    public void SetTarget(SceneObject? target) => this.target = target;

    public override void ShotARay(RayHit hit)
    {
        base.ShotARay(hit);

        // Both eyes fire in the same frame, and a bomb goes off only once.
        if (hit.Collider.Owner.Root is { IsLeaving: false } struck)
        {
            struck.Get<Explosive>()?.DoExplosive(struck.Position);
        }
    }

    protected override void Aim()
    {
        if (target.IsPresent())
        {
            Owner.Rotation = Angles.Of(target.Position - center.Position);
        }
    }
}
