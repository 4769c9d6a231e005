using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Lets its object's particles eat holes in the limbs that they land on. It takes no health.</summary>
public sealed class Corrosion(Template sizzle) : Component
{
    private const float Interval = 0.3f;

    // Drops land on the outline, where half of a hole would fall outside the picture.
    private const float DeepestSoak = 0.7f;

    private readonly List<ParticleHit> _hits = [];
    private float _next;

    protected override void OnParticleCollision(SceneObject other)
    {
        if (Clock.Now < _next || other.Get<TextureHandle>() is not { } picture)
        {
            return;
        }

        Owner.Require<ParticleSystem>().GetHits(other, _hits);
        _next = Clock.Now + Interval;
        picture.CutToBody(Vector2.Lerp(_hits[0].Point, other.Position, Dice.Range(0.1f, DeepestSoak)), Dice.Range(7, 13));
        sizzle.Spawn(_hits[0].Point);
    }
}
