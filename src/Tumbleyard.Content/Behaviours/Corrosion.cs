using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Lets its object's particles eat holes in the limbs that they land on. It takes no health.</summary>
public sealed class Corrosion(Template sizzle) : Component
{
    // Drops land on the outline, where half of a hole would fall outside the picture.
    private const float DeepestSoak = 0.7f;

    private readonly List<ParticleHit> _hits = [];
    private readonly Cooldown _bite = new(seconds: 0.3f);

    protected override void OnParticleCollision(SceneObject other)
    {
        if (other.Get<TextureHandle>() is not { } picture || !_bite.TryUse())
        {
            return;
        }

        Owner.Require<ParticleSystem>().GetHits(other, _hits);
        var bite = Vector2.Lerp(_hits[0].Point, other.Position, Dice.Range(0.1f, DeepestSoak));
        picture.CutToBody(bite, Dice.Range(9, 16));

        // On the limb, so that the fizzing stays on the wound as the monster staggers about.
        other.AddChild(sizzle, other.Pose.ToLocal(bite));
    }
}
