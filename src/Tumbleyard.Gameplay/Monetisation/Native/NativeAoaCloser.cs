/*
 * Counts down at the end of each frame while the object is enabled, then switches on the close
 * button, switches itself off and brings back the banner it hid at the start. Disabling the object
 * cancels the wait.
 */
using System.Globalization;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>Counts down on a full-screen native advert, then gives way to its close button.</summary>
public sealed class NativeAoaCloser : Component
{
    private const float Duration = 2;
    private const int FullDial = 5;

    public required SceneObject closeButton;
    public required Label countdownText;
    public required Image filledImage;

    protected override void OnEnable() => _ = CountDown();

    protected override void OnDisable() => CancelWaits();

    private async Routine CountDown()
    {
        var (remaining, shown, isRunning) = (Duration, FullDial, true);
        AdManager.Required.HideBanner();
        while (isRunning)
        {
            await EndOfFrame();
            remaining -= Clock.Delta;
            // Rounding reaches 0 when half a second remains, so a Duration of 2 ends after about
            // 1.5 seconds.
            shown = Math.Min(shown, (int)MathF.Round(remaining));
            if (shown == 0)
            {
                isRunning = false;
                closeButton.SetActive(true);
                Owner.SetActive(false);
                AdManager.Required.ShowBanner();
            }

            countdownText.Text = shown.ToString(CultureInfo.InvariantCulture);
            // The dial is measured against 5, so it starts near 2 / 5 = 0.4.
            filledImage.Fill = Scalars.Clamp01(remaining / FullDial);
        }
    }
}
