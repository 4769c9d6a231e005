namespace Fenwise.Lorquist;

/// <summary>Ends its object some time after each enabling.</summary>
public abstract class AutoDisable : Component
{
    /// <summary>Remove the object at the end, instead of only switching it off.</summary>
    public bool destroy;

    protected abstract float Countdown { get; }

    public void DisableSelf()
    {
        if (destroy)
        {
            Owner.Remove();
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnEnable() => After(Countdown, DisableSelf);

    protected override void OnDisable() => CancelWaits();
}
