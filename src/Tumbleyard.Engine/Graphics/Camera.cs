namespace Tumbleyard.Engine.Graphics;

/// <summary>The orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private readonly List<Shake> _shakes = [];

    /// <summary>The scene's camera.</summary>
    public static Camera Main => Run.Current.Stage.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float HalfWidth => Size * Run.Current.Display.Aspect;

    public Color Background { get; set; } = Color.Black;

    /// <summary>What is seen of the world.</summary>
    public Rect View => Rect.Around(Owner.Position, 2 * new Vector2(HalfWidth, Size));

    /// <summary>How far the shakes throw the picture. They never move the object, so they cannot leave it displaced.</summary>
    public Vector2 ShakeOffset { get; private set; }

    internal Matrix3x2 ShakenWorldToScreen => Matrix3x2.CreateTranslation(-Owner.Position - ShakeOffset)
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenCentre);

    private static Vector2 ScreenCentre => Run.Current.Display.Size / 2;

    private float PixelsPerUnit => ScreenCentre.Y / Size;

    public Vector2 ScreenToWorld(Vector2 pixel) => Owner.Position + ((pixel - ScreenCentre) / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => ScreenCentre + ((point - Owner.Position) * PixelsPerUnit);

    /// <summary>Throws the picture to and fro.</summary>
    /// <param name="duration">In seconds.</param>
    /// <param name="strength">The length of a throw, in world units.</param>
    /// <param name="vibrato">Throws a second.</param>
    /// <param name="randomness">Degrees by which a throw may miss the opposite of the last.</param>
    /// <param name="fadesOut">Whether the throws weaken toward the end.</param>
    public void StartShake(float duration, float strength, int vibrato, float randomness, bool fadesOut) =>
        _shakes.Add(new Shake(duration, strength, vibrato, randomness, fadesOut));

    protected internal override void OnEnable() => Run.Current.Stage.Camera = this;

    protected internal override void OnDisable()
    {
        if (Run.Current.Stage.Camera == this)
        {
            Run.Current.Stage.Camera = null;
        }
    }

    protected internal override void OnAnimate()
    {
        // The strongest alone counts: a barrage added up would throw the field off the screen.
        ShakeOffset = Vector2.Zero;
        foreach (var shake in _shakes)
        {
            var offset = shake.Advance(Clock.Delta);
            ShakeOffset = offset.LengthSquared() > ShakeOffset.LengthSquared() ? offset : ShakeOffset;
        }

        _shakes.RemoveAll(static shake => shake.IsOver);
    }
}
