namespace Tumbleyard.Content.Behaviours;

/// <summary>Points a picture the way that it last moved: for a body that is moved along a path, and so has no velocity.</summary>
public sealed class FacesPath : Component
{
    private Vector2 _last;

    protected override void OnStart() => _last = Owner.Position;

    protected override void OnLateFrame()
    {
        if (Owner.Position != _last)
        {
            Owner.Rotation = Angles.Of(Owner.Position - _last);
            _last = Owner.Position;
        }
    }
}
