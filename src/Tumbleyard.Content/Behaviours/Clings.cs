namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// Rides along on the limb that its object was placed on, so that what it shows stays on the monster. Placed on no limb, it
/// switches its object off: what it shows belongs on a monster, and shown in thin air it would say that something took hold.
/// </summary>
public sealed class Clings : Component
{
    private SceneObject? _limb;
    private Vector2 _offset;

    protected override void OnEnable()
    {
        _limb = Query.Circle(Owner.Position, 0.05f, Layers.Damageable).FirstOrDefault()?.Owner;
        if (_limb is null)
        {
            Owner.SetActive(false);
            return;
        }

        _offset = Owner.Position - _limb.Position;
    }

    protected override void OnLateFrame()
    {
        if (_limb is { } limb && limb.IsPresent())
        {
            Owner.Position = limb.Position + _offset;
        }
    }
}
