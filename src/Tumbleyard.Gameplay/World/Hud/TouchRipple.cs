/*
 * Runs one tween on the marker that sets its scale and its opacity together.
 */
namespace Tumbleyard.Gameplay.World.Hud;

/// <summary>The touch marker's animation: its image spreads and fades.</summary>
public sealed class TouchRipple : Component
{
    private const float Duration = 0.4f;
    private const float StartScale = 0.25f;

    public void Play()
    {
        var image = Owner.Require<Image>();
        // Stops a ripple still running from an earlier tap, or two tweens would set the same scale
        // and colour.
        this.KillTweens();
        Tween.Start(this, Duration, t =>
        {
            Owner.LocalScale = new Vector2(float.Lerp(StartScale, 1, t));
            // Fades slowly at first: halfway through, the opacity is still 0.75.
            image.Color = Color.White with { A = 1 - (t * t) };
        });
    }
}
