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
        var couldShow = CanShow;
        _isSpent = true;
        MainThreadQueue.Enqueue(() =>
        {
            if (!couldShow)
            {
                FailedToOpen?.Invoke(new AdError("The advert was already used."));
            }
            else if (Billboard.FullScreen is not null || responder.Fails(ServiceSteps.AdvertShow))
            {
                // Nobody has seen it, so it is good for another try.
                _isSpent = false;
                FailedToOpen?.Invoke(new AdError("The screen is not free."));
            }
            else
            {
                Open(rewardEarned);
            }
        });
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

        Wait.Unowned(Placard.Duration, () => Close(placard, rewardEarned));
        RaiseOpened();
        RecordImpression();
    }

    private void Close(Placard placard, Action? reward)
    {
        if (Billboard.FullScreen == placard)
        {
            Billboard.FullScreen = null;
            reward?.Invoke();
            RaiseClosed();
        }
    }
}
