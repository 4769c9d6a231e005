using Fenwise.Lorquist;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Hurts every receiver inside its object's trigger, again and again while it stays there.</summary>
/// <param name="blow">One hurt, dealt upward.</param>
/// <param name="interval">The seconds between two.</param>
public sealed class Scald(Blow blow, float interval) : Component
{
    private Collider _zone = null!;
    private Cooldown _next = null!;

    protected override void OnCreate() => _zone = Owner.Require<Collider>();

    // A fresh wait each time, so that each spell hurts from its first step.
    protected override void OnEnable() => _next = new Cooldown(interval);

    protected override void OnPhysicsStep()
    {
        if (!_next.TryUse())
        {
            return;
        }

        for (var i = 0; i < _zone.Overlaps.Count; i++)
        {
            var target = _zone.Overlaps[i];
            if (target.Owner.Get<DamageableObject>() is not null)
            {
                blow.Wound(target, target.ClosestPoint(Owner.Position), Vector2.UnitY);
            }
        }
    }
}
