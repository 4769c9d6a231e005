using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Gives a walking titan its bulk against monsters. The light ones' fixed walking force leaves them the mass of a toy, which
/// any stroller would push across the field, and a heavy one climbs onto the limbs of those it walks into and stands on
/// the heap. So monsters pass through its colliders, and one that comes between its legs, walking into it or dropping
/// onto it, is sent out past the nearer side. It must stay on its layer for blasts to find it.
/// </summary>
internal sealed class HoldsMonstersOff(List<Collider> segments, List<SpriteRenderer> legs) : Component
{
    // A monster's torso is at least this far inside its arms and belly; a broad one's own half width is further.
    private const float Margin = 1.5f;

    private const float Notice = 18;

    // Faster than a monster walks, so that one walking into a standing titan is turned back.
    private const float Shove = 5;

    private readonly HashSet<RagdollController> _near = [];

    public static void AddTo(SceneObject titan, params SceneObject[] legs)
    {
        var segments = titan.GetAllInChildren<Collider>();
        var pictures = legs.SelectMany(leg => leg.GetAllInChildren<SpriteRenderer>()).ToList();
        titan.AddChild("surroundings", zone =>
        {
            zone.Layer = Layers.Zone;
            zone.AddCircle(Notice, isTrigger: true);
            zone.Add(new HoldsMonstersOff(segments, pictures));
        });
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Damageable)
        {
            return;
        }

        foreach (var segment in segments)
        {
            segment.IfPresent()?.Ignore(other);
        }

        if (other.Owner.Get<RagdollBodyPart>()?.controller is { } monster)
        {
            _near.Add(monster);
        }
    }

    protected override void OnPhysicsStep()
    {
        _near.RemoveWhere(monster => monster.IfPresent()?.body.IfPresent()?.Owner.Body is null);
        var standing = legs.FindAll(leg => leg.IsRunning);
        if (Owner.Parent?.Body is not { } titan || standing.Count == 0)
        {
            return;
        }

        var footprint = standing.Select(leg => leg.Bounds).Aggregate((a, b) => a.Joined(b));
        foreach (var monster in _near)
        {
            var torso = monster.body.Owner.Body!;
            var x = torso.Position.X;
            var bulk = MathF.Max(Margin, HalfWidth(monster.body.Owner));
            if (x <= footprint.Min.X - bulk || x >= footprint.Max.X + bulk)
            {
                continue;
            }

            var side = x < footprint.Centre.X ? -1 : 1;
            var wanted = titan.Velocity.X + (side * Shove);
            if (torso.Velocity.X * side < wanted * side)
            {
                torso.Velocity = torso.Velocity with { X = wanted };
            }
        }
    }

    private static float HalfWidth(SceneObject torso) => torso.Components.OfType<Collider>()
        .Where(shape => !shape.IsTrigger)
        .Aggregate((Rect?)null, (all, shape) => all?.Joined(shape.Bounds) ?? shape.Bounds) is { } box
        ? box.Size.X / 2
        : 0;
}
