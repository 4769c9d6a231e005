using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Makes its object's particles burn what they touch, and set the ground alight.</summary>
/// <param name="blow">One burn.</param>
/// <param name="interval">The least time between two burns.</param>
public sealed class Scalding(Blow blow, float interval) : Component
{
    private const float GroundFireInterval = 0.6f;

    private readonly List<ParticleHit> _hits = [];
    private float _nextBurn;
    private float _nextGroundFire;

    protected override void OnParticleCollision(SceneObject other)
    {
        Owner.Require<ParticleSystem>().GetHits(other, _hits);
        if (_hits is not [var hit, ..])
        {
            return;
        }

        if (other.Tag != TagAndLayer.GroundTag)
        {
            if (IsDue(ref _nextBurn, interval))
            {
                blow.Strike(hit.Collider, hit.Point, (hit.Point - Owner.Position).Unit());
            }
        }
        else if (IsDue(ref _nextGroundFire, GroundFireInterval))
        {
            GroundFireRealse.LightAt(hit.Point);
        }
    }

    private static bool IsDue(ref float next, float interval)
    {
        if (Clock.Now < next)
        {
            return false;
        }

        next = Clock.Now + interval;
        return true;
    }
}
