/*
 * Shows one placard in the billboard's single full-screen slot, once per advert. Show either fills
 * the slot or queues FailedToOpen, and Close empties it after a press, a dismissal or the full
 * duration.
 */
namespace Tumbleyard.Services.Adverts.Local;

/// <summary>A placard that covers the screen until it is pressed or has been watched.</summary>
internal sealed class LocalFullScreenAd(AdFormat format, string unit, Billboard billboard, Responder responder)
    : LocalAd(format, unit, billboard), IFullScreenAd
{
    private bool _isSpent;

    public event Action<AdError>? FailedToOpen;

    public bool CanShow => !_isSpent && !IsDestroyed;

    public void Show(Action? rewardEarned = null)
    {
        if (CanShow && Billboard.FullScreen is null && !responder.Fails(ServiceSteps.AdvertShow))
        {
            _isSpent = true;
            Open(rewardEarned);
        }
        else
        {
            // A failure ordered by the responder also gets the first message, as the advert is
            // still unused.
            var error = new AdError(CanShow ? "The screen is not free." : "The advert was already used.");
            MainThreadQueue.Enqueue(() => FailedToOpen?.Invoke(error));
        }
    }

    private void Open(Action? rewardEarned)
    {
        var placard = Billboard.FullScreen = new Placard(Format, Edition);
        placard.Dismissed += () => Close(placard, reward: null);
        placard.Clicked += RaiseClicked;

        // A stray press must not cost the player a reward.
        if (Format != AdFormat.Rewarded)
        {
            placard.Clicked += placard.Dismiss;
        }

        // Only this path carries the reward. The timer still fires after an early dismissal, but
        // Close then finds that the placard has left the slot and does nothing.
        Wait.Unowned(Placard.Duration, () => Close(placard, rewardEarned));
        MainThreadQueue.Enqueue(RaiseOpened);
        MainThreadQueue.Enqueue(RecordImpression);
    }

    private void Close(Placard placard, Action? reward)
    {
        if (Billboard.FullScreen == placard)
        {
            // Freed before the callbacks, so that a handler can show another advert straight away.
            Billboard.FullScreen = null;
            reward?.Invoke();
            RaiseClosed();
        }
    }
}
