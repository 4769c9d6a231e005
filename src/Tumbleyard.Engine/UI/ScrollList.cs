namespace Tumbleyard.Engine.UI;

/// <summary>A window on a row that may be wider than itself. A drag flings the row and the wheel glides it.</summary>
public sealed class ScrollList(HorizontalLayout row) : PointerTarget
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 8;
    private const float RestingSpeed = 4;

    private float _offset;
    private float _speed;
    private float _lastFingerX;

    /// <summary>Clear units at both ends of the row.</summary>
    public float Margin { get; init; }

    public bool HasMoreLeft => _offset > 1;

    public bool HasMoreRight => _offset < Slack - 1;

    private float Slack => MathF.Max(0, row.Extent + (2 * Margin) - Box.Size.X);

    /// <summary>Glides by about this many units, toward the end if positive.</summary>
    public void Glide(float units) => _speed += units * Friction;

    /// <summary>Goes back to the start at once.</summary>
    public void Rewind() => (_offset, _speed) = (0, 0);

    internal void Turn(float notches) => Glide(-notches * UnitsPerNotch);

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Box.Clips = true;
    }

    protected internal override void OnPointerDown(Vector2 pixel) => (_lastFingerX, _speed) = (Box.ToLocal(pixel).X, 0);

    protected internal override void OnPointerDrag(Vector2 pixel)
    {
        var moved = _lastFingerX - Box.ToLocal(pixel).X;
        _lastFingerX -= moved;
        _offset += moved;

        // Smoothed, since a mouse does not report in every frame.
        _speed = Clock.Delta > 0 ? float.Lerp(_speed, moved / Clock.Delta, 0.4f) : _speed;
    }

    /// <summary>Puts the row in its place, once the layout has measured it.</summary>
    internal void Slide()
    {
        _offset = Math.Clamp(_offset, 0, Slack);
        row.Owner.LocalPosition = row.Owner.LocalPosition with { X = (Slack / 2) - _offset };
    }

    protected internal override void OnAnimate()
    {
        if (!IsHeld)
        {
            _offset += _speed * Clock.Delta;
            var isGliding = MathF.Abs(_speed) > RestingSpeed && _offset > 0 && _offset < Slack;
            _speed = isGliding ? _speed * MathF.Exp(-Friction * Clock.Delta) : 0;
        }
    }
}
