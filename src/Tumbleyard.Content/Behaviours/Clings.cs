namespace Tumbleyard.Content.Behaviours;

/// <summary>Rides along on the limb that its object was placed on, so that what it shows stays on the monster.</summary>
public sealed class Clings : Component
{
    private SceneObject? _limb;
    private Vector2 _offset;

    protected override void OnEnable()
    {
        _limb = Query.Circle(Owner.Position, 0.05f, Layers.Damageable).FirstOrDefault()?.Owner;
        _offset = _limb is null ? Vector2.Zero : Owner.Position - _limb.Position;
    }

    protected override void OnLateFrame()
    {
        if (_limb is { } limb && limb.IsPresent())
        {
            Owner.Position = limb.Position + _offset;
        }
    }
}
