namespace Tumbleyard.Content.Interface;

/// <summary>Lifts its anchored box above a banner at the foot of the screen, while one shows.</summary>
public sealed class BannerRoom : Component
{
    private const float UnitsPerSecond = 400;

    private Box _box = null!;
    private float _restingHeight;

    /// <summary>Canvas units that a banner takes at the foot of the screen now.</summary>
    public static float Height
    {
        get => Run.Local<Taken>().Height;
        set => Run.Local<Taken>().Height = value;
    }

    protected override void OnCreate()
    {
        _box = Owner.Require<Box>();
        _restingHeight = _box.Offset.Y;
    }

    // It jumps up, so that the banner never covers a control, and slides back down.
    protected override void OnLateFrame() =>
        _box.Offset = _box.Offset with { Y = MathF.Max(_restingHeight + Height, _box.Offset.Y - (UnitsPerSecond * Clock.Delta)) };

    private sealed class Taken
    {
        public float Height { get; set; }
    }
}
