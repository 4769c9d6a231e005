using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Sets the limbs that its object's particles land on fizzing. It only shows: the hurt is the item's own.</summary>
public sealed class Fizz(Template sizzle) : Component
{
    private readonly List<ParticleHit> _hits = [];
    private readonly Cooldown _fizz = new(seconds: 0.3f);

    protected override void OnParticleCollision(SceneObject other)
    {
        if (other.Get<TextureHandle>() is null || !_fizz.TryUse())
        {
            return;
        }

        // On the limb, so that the fizzing stays on the spot as the monster staggers about.
        Owner.Require<ParticleSystem>().GetHits(other, _hits);
        if (_hits is [var hit, ..])
        {
            other.AddChild(sizzle, other.Pose.ToLocal(hit.Point));
        }
    }
}
