using System.Runtime.InteropServices;

namespace Tumbleyard.Engine.Physics;

/// <summary>
/// Turns the solver's contacts between convex pieces into one begin and one end for each pair of colliders, and holds
/// them until the step is over, since the world must not change during it.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(int, int), int> _touchingPieces = new(1024);
    private readonly List<Contact> _begun = new(256);
    private readonly List<(Collider, Collider)> _parted = new(256);

    /// <summary>Calls a hook on a collider's object, and on the object of the body that carries it.</summary>
    public static void Tell<T>(Collider collider, T argument, Action<Component, T> hook)
    {
        var carrier = collider.Body?.Owner;
        collider.Owner.Notify(argument, hook);
        if (carrier is not null && carrier != collider.Owner)
        {
            carrier.Notify(argument, hook);
        }
    }

    public bool Begin(NativeContact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        CollectionsMarshal.GetValueRefOrAddDefault(_touchingPieces, Key(a.Collider(), b.Collider()), out var wasTouching)++;
        if (!wasTouching)
        {
            contact.GetWorldManifold(out var normal, out var points);
            var velocity = a.Body.GetLinearVelocityFromWorldPoint(points[0]) - b.Body.GetLinearVelocityFromWorldPoint(points[0]);
            _begun.Add(new Contact(a.Collider(), b.Collider(), points[0].ToVector(), -normal.ToVector(), velocity.ToVector()));
        }

        return true;
    }

    // The pair is forgotten only after the next step, so a collider rebuilt in place does not meet its neighbours anew.
    public void End(NativeContact contact)
    {
        var (a, b) = (contact.FixtureA.Collider(), contact.FixtureB.Collider());
        if (--_touchingPieces[Key(a, b)] == 0)
        {
            _parted.Add((a, b));
        }
    }

    public void Deliver()
    {
        // What the hooks themselves part is judged after the next step.
        var partedCount = _parted.Count;
        foreach (var contact in _begun)
        {
            Tell(contact.Own, contact, static (component, own) => component.OnContactBegin(own));
            Tell(contact.Other, contact.Reversed, static (component, other) => component.OnContactBegin(other));
        }

        _begun.Clear();
        for (var i = 0; i < partedCount; i++)
        {
            var (a, b) = _parted[i];
            if (_touchingPieces.GetValueOrDefault(Key(a, b), -1) == 0)
            {
                _touchingPieces.Remove(Key(a, b));
                Tell(a, b, static (component, other) => component.OnContactEnd(other));
                Tell(b, a, static (component, other) => component.OnContactEnd(other));
            }
        }

        _parted.RemoveRange(0, partedCount);
    }

    private static (int, int) Key(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));
}
