/*
 * Computes each pose from the clock alone, so nothing accumulates and a skipped frame leaves no
 * error. OnCreate remembers only the figure's standing height, so Figure must be in place before
 * this is added.
 */
namespace Tumbleyard.Content.Interface.Home;

/// <summary>A looping gag: a bomb rolls up to a monster and blows it into a somersault, and it lands on its feet.</summary>
public sealed class Tumbler(float phase) : Component
{
    private const float Period = 3.2f;
    private const float JumpHeight = 170;

    // Moments of the loop, as shares of it.
    private const float Lit = 0.22f;
    private const float Bang = 0.5f;
    private const float Landing = 0.84f;

    private float _standing;

    public required SceneObject Figure { get; init; }

    public required SceneObject Shadow { get; init; }

    public required SceneObject Bomb { get; init; }

    public required SceneObject Burst { get; init; }

    protected override void OnCreate() => _standing = Figure.LocalPosition.Y;

    protected override void OnAnimate()
    {
        // With a phase of 0.1, 4.8 seconds give 1.5 + 0.1, which wraps to 0.6, just after the
        // bang.
        var time = ((Clock.Now / Period) + phase) % 1;

        var rolled = Scalars.Fraction(Lit, Bang, time);
        Bomb.SetActive(time is > Lit and < Bang);
        // Hops lose height as the bomb nears (-30, 26), where it goes off.
        Bomb.LocalPosition = new Vector2(-90 + (60 * rolled), 26 + (110 * (1 - rolled) * MathF.Abs(MathF.Cos(rolled * 8))));
        Bomb.LocalRotation = 200 * (1 - rolled);
        Bomb.LocalScale = new Vector2(MathF.Min(1, rolled * 8));

        var blown = Scalars.Fraction(Bang, Bang + 0.14f, time);
        Burst.SetActive(blown is > 0 and < 1);
        // The square root brings the peak forward, to a quarter of the burst's time.
        Burst.LocalScale = new Vector2(MathF.Sin(MathF.Sqrt(blown) * MathF.PI));

        var flown = Scalars.Fraction(Bang, Landing, time);
        // A parabola that is 0 at both ends and 1 halfway.
        var height = 4 * flown * (1 - flown);
        var squash = 0.16f * MathF.Sin(Scalars.Fraction(Landing, Landing + 0.08f, time) * MathF.PI);
        // Lowers the centre in step with the squashed scale, so the feet stay on the ground.
        Figure.LocalPosition = new Vector2(0, (_standing * (1 - squash)) + (JumpHeight * height));
        Figure.LocalRotation = -360 * Scalars.SmoothStep(flown) % 360;
        Figure.LocalScale = new Vector2(1 + squash, 1 - squash);
        Shadow.LocalScale = new Vector2(1 - (height / 2));
    }
}
