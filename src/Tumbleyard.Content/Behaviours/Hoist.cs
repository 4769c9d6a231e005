namespace Tumbleyard.Content.Behaviours;

/// <summary>A draught that takes bodies up and down with its own object.</summary>
public sealed class Hoist : Draught
{
    private float? _lastHeight;
    private float _climb;

    // They lag behind it, so on the way down they must go faster to be on the ground when it lands.
    protected override Vector2 FlowAt(Body body) => base.FlowAt(body) with { Y = _climb < 0 ? _climb * 1.5f : _climb };

    protected override void OnEnable() => (_lastHeight, _climb) = (null, 0);

    protected override void OnLateFrame()
    {
        var height = Owner.Position.Y;
        _climb = Clock.Delta > 0 ? (height - (_lastHeight ?? height)) / Clock.Delta : _climb;
        _lastHeight = height;
    }
}
