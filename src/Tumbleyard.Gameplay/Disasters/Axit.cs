using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>Acid rain from high above the tap. However many drops land, it deals one hit at a time.</summary>
public sealed class Axit : DisapearObject
{
    private const float Height = 20;
    private const float RainTime = 15;

    public int damage = 50;
    public ParticleSystem? part;
    public List<ParticleHit> collisionEvents = [];
    public float deltaAttack;

    /// <summary>The least time between two hits.</summary>
    public float attackDuration = 1;

    protected override void OnStart()
    {
        Owner.Position = Owner.Position with { Y = Height };
        part = Owner.Require<ParticleSystem>();
        After(RainTime, Disapear);
    }

    protected override void OnFrame() => deltaAttack += Clock.Delta;

    protected override void OnParticleCollision(SceneObject other)
    {
        part?.GetHits(other, collisionEvents);
        if (deltaAttack > attackDuration && collisionEvents is [var drop, ..])
        {
            new Blow(Strength: 5, Force: 1000, damage, damageElement.axit).Wound(drop.Collider, drop.Point, Vector2.Zero);
            deltaAttack = 0;
        }
    }
}
