using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Makes its object's particles burn what they touch, and set the ground alight.</summary>
/// <param name="blow">One burn.</param>
/// <param name="interval">The least time between two burns.</param>
public sealed class Scalding(Blow blow, float interval) : Component
{
    private readonly List<ParticleHit> _hits = [];
    private readonly Cooldown _burn = new(interval);
    private readonly Cooldown _groundFire = new(seconds: 0.6f);

    protected override void OnParticleCollision(SceneObject other)
    {
        Owner.Require<ParticleSystem>().GetHits(other, _hits);
        if (_hits is not [var hit, ..])
        {
            return;
        }

        if (other.Tag != TagAndLayer.GroundTag)
        {
            if (_burn.TryUse())
            {
                blow.Strike(hit.Collider, hit.Point, (hit.Point - Owner.Position).Unit());
            }
        }
        else if (_groundFire.TryUse())
        {
            GroundFireRealse.LightAt(hit.Point);
        }
    }
}
