namespace Tumbleyard.Content.Behaviours;

/// <summary>Fades a figure out so that it is clear <paramref name="seconds"/> after a condition first holds.</summary>
public sealed class FadeWhen(Skeleton figure, Func<bool> condition, float seconds) : Component
{
    private const float FadeSeconds = 0.5f;

    protected override void OnFrame()
    {
        if (condition())
        {
            Enabled = false;
            FadeLater();
        }
    }

    private void FadeLater() => After(seconds - FadeSeconds, () => figure.FadeTo(0, FadeSeconds, Ease.Linear));
}
