using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbleyard.Engine.Physics;

/// <summary>Finds what each trigger has overlapped during a step, along the whole way that the two have moved.</summary>
internal sealed class TriggerTracker(LayerTable layers, FixtureFinder finder)
{
    private const float SweepStride = 0.3f;

    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _found = [];

    // A zone can hold a hundred limbs, too many to search a list for each.
    private readonly HashSet<Collider> _isFound = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Collider> _wasFound = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Collider Trigger, Collider Other)> _begun = [];

    public void Add(Collider trigger) => _triggers.Add(trigger);

    public void Remove(Collider trigger) => _triggers.Remove(trigger);

    /// <summary>Finds the overlaps of every trigger, given how far the fastest body moved in the step.</summary>
    public void Sweep(float longestMove)
    {
        foreach (var trigger in _triggers)
        {
            _found.Clear();
            _isFound.Clear();
            foreach (var piece in trigger.Fixtures)
            {
                Find(piece, longestMove);
            }

            // Not UnionWith, which would take the list as a sequence and box its enumerator.
            _wasFound.Clear();
            foreach (var other in trigger.OverlapList)
            {
                _wasFound.Add(other);
            }

            foreach (var other in _found)
            {
                if (!_wasFound.Contains(other))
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

    private static bool MetOnTheWay(Fixture piece, in DistanceProxy proxy, Fixture other, bool fillsBox)
    {
        var move = piece.Collider().LastMove - other.Collider().LastMove;
        var there = other.Body.GetTransform();
        var here = piece.Body.GetTransform();

        // Along the way only the place changes, so one box serves every sample, and the box round the whole way rules
        // out most candidates at once.
        var (box, otherBox) = (Shapes.Bounds(piece.Shape, here), Shapes.Bounds(other.Shape, there));
        if (!box.Joined(box.Moved(-move)).Overlaps(otherBox))
        {
            return false;
        }

        if (fillsBox && box.Grown(-piece.Shape.Radius).Holds(otherBox))
        {
            return true;
        }

        var otherProxy = other.Collider().ProxyOf(other);
        var samples = 1 + (int)(move.Length() / SweepStride);
        var end = here.p;
        for (var i = 0; i < samples; i++)
        {
            var back = move * i / samples;
            here.p = end - back.ToNative();
            if (box.Moved(-back).Overlaps(otherBox) && Shapes.Overlap(proxy, here, otherProxy, there))
            {
                return true;
            }
        }

        return false;
    }

    private void Find(Fixture piece, float longestMove)
    {
        var trigger = piece.Collider();
        var proxy = trigger.ProxyOf(piece);
        var box = Shapes.Bounds(piece.Shape, piece.Body.GetTransform());
        var reach = box.Grown(trigger.LastMove.Length() + longestMove);

        // An upright box, as most zones are, surely holds what lies inside its bounds.
        var (area, skin) = (piece.Shape.MassData.Area, 2 * piece.Shape.Radius);
        var fillsBox = MathF.Abs(area - ((box.Size.X - skin) * (box.Size.Y - skin))) < 0.001f * area;
        foreach (var candidate in finder.Near(reach, layers.MetBy(trigger.Owner.Layer)))
        {
            var other = candidate.Collider();
            var isKin = candidate.Body == piece.Body
                || (piece.CollisionGroup != 0 && piece.CollisionGroup == candidate.CollisionGroup);
            if (!isKin && !trigger.Ignores(other) && !_isFound.Contains(other) && MetOnTheWay(piece, proxy, candidate, fillsBox))
            {
                _found.Add(other);
                _isFound.Add(other);
            }
        }
    }
}
