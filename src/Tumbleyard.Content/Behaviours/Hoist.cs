namespace Tumbleyard.Content.Behaviours;

/// <summary>A draught that takes bodies up and down with its own object.</summary>
public sealed class Hoist : Draught
{
    private float? _lastHeight;
    private float _climb;

    protected override Vector2 FlowAt(Body body) => base.FlowAt(body) with { Y = _climb };

    protected override void OnEnable() => (_lastHeight, _climb) = (null, 0);

    protected override void OnLateFrame()
    {
        var height = Owner.Position.Y;
        _climb = Clock.Delta > 0 ? (height - (_lastHeight ?? height)) / Clock.Delta : _climb;
        _lastHeight = height;
    }
}
