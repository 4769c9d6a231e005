using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbleyard.Engine.Physics;

/// <summary>Finds what each trigger has overlapped during a step, along the whole way that the two have moved.</summary>
internal sealed class TriggerTracker(LayerTable layers, FixtureFinder finder)
{
    private const float SweepStride = 0.3f;
    private const float LongestMove = Body.TopSpeed * Clock.Step;

    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _found = [];
    private readonly List<(Collider Trigger, Collider Other)> _begun = [];

    public void Add(Collider trigger) => _triggers.Add(trigger);

    public void Remove(Collider trigger) => _triggers.Remove(trigger);

    public void Sweep()
    {
        foreach (var trigger in _triggers)
        {
            _found.Clear();
            foreach (var piece in trigger.Fixtures)
            {
                Find(piece);
            }

            foreach (var other in _found)
            {
                if (!trigger.OverlapList.Contains(other))
                {
                    _begun.Add((trigger, other));
                }
            }

            trigger.OverlapList.Clear();
            trigger.OverlapList.AddRange(_found);
        }
    }

    public void Deliver()
    {
        foreach (var (trigger, other) in _begun)
        {
            ContactTracker.Tell(trigger, other, static (component, met) => component.OnTriggerBegin(met));

            // Another trigger has found this one for itself.
            if (!other.IsTrigger)
            {
                ContactTracker.Tell(other, trigger, static (component, met) => component.OnTriggerBegin(met));
            }
        }

        _begun.Clear();
    }

    private static bool MetOnTheWay(Fixture piece, Fixture other)
    {
        var move = piece.Collider().LastMove - other.Collider().LastMove;
        var samples = 1 + (int)(move.Length() / SweepStride);
        var there = other.Body.GetTransform();
        for (var i = 0; i < samples; i++)
        {
            var here = piece.Body.GetTransform();
            here.p -= (move * i / samples).ToNative();
            if (Shapes.Bounds(piece.Shape, here).Overlaps(Shapes.Bounds(other.Shape, there))
                && Collision.TestOverlap(piece.Shape, 0, other.Shape, 0, ref here, ref there))
            {
                return true;
            }
        }

        return false;
    }

    private void Find(Fixture piece)
    {
        var trigger = piece.Collider();
        var reach = Shapes.Bounds(piece.Shape, piece.Body.GetTransform()).Grown(trigger.LastMove.Length() + LongestMove);
        foreach (var candidate in finder.Near(reach, layers.MetBy(trigger.Owner.Layer)))
        {
            var other = candidate.Collider();
            var isKin = candidate.Body == piece.Body
                || (piece.CollisionGroup != 0 && piece.CollisionGroup == candidate.CollisionGroup);
            if (!isKin && !trigger.Ignores(other) && !_found.Contains(other) && MetOnTheWay(piece, candidate))
            {
                _found.Add(other);
            }
        }
    }
}
