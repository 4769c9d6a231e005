using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>The fire dragon's breath. Now and then it burns what it touches, or sets the ground alight.</summary>
public sealed class DrakeFlame : Component
{
    public int damage = 5;
    public ParticleSystem? part;
    public List<ParticleHit> collisionEvents = [];
    public float deltaAttack;

    /// <summary>The least time between two hits.</summary>
    public float attackDuration = 1;

    protected override void OnStart() => part = Owner.Require<ParticleSystem>();

    protected override void OnFrame() => deltaAttack += Clock.Delta;

    protected override void OnParticleCollision(SceneObject other)
    {
        part?.GetHits(other, collisionEvents);
        if (deltaAttack <= attackDuration || collisionEvents is not [var hit, ..])
        {
            return;
        }

        new Blow(Strength: 50, Force: 1000, damage, damageElement.fire).Wound(hit.Collider, hit.Point, Vector2.Zero);
        if (other.Tag == TagAndLayer.GroundTag)
        {
            GroundFireRealse.LightAt(hit.Collider.ClosestPoint(hit.Point));
        }

        deltaAttack = 0;
    }
}
