using Game.UI.Pool;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Gameplay.World;

/// <summary>Holds the field's effect pools, and decides when a finger may move the camera.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 60;
    private const float LoanSeconds = 2;

    public required ComponentPoolFactory BloodPooling;
    public required ComponentPoolFactory groundFirePooling;
    public required ComponentPoolFactory groundedFx;
    public bool checking;
    public float deltaDrag;
    public float dragThreshold = 0.25f;
    public float distanceThreshold = 1;
    public Vector2 clickPosition;
    public Vector2 lastpositon;
    public bool screenMove = true;

    /// <summary>With a palette entry selected, only a finger that was first held still drags the camera.</summary>
    public bool IsFreeDrag() => screenMove || ItemUiManager.Required.currentItemData is null;

    /// <summary>Borrows a burst of blood from its pool.</summary>
    public void ShowBlood(Vector2 position) => Lend(BloodPooling, position);

    /// <summary>Borrows a cloud of landing dust from its pool.</summary>
    public void ShowLandingDust(Vector2 position) => Lend(groundedFx, position);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Run.Current.Display.TargetFrameRate = FrameRate;
        TouchEventManager.Required.FirstPointDown += OnFirstPointDown;
        TouchEventManager.Required.FirstPointUp += OnFirstPointUp;
    }

    protected override void OnFrame()
    {
        if (!checking)
        {
            return;
        }

        deltaDrag += Clock.Delta;
        lastpositon = TouchEventManager.Required.firstPointPosition;
        if (deltaDrag > dragThreshold && Vector2.Distance(clickPosition, lastpositon) < distanceThreshold)
        {
            checking = false;
            screenMove = true;
        }
    }

    private static void Lend(ComponentPoolFactory pool, Vector2 position)
    {
        if (pool.Get<ParticleSystem>() is { } effect)
        {
            effect.Owner.Position = position;
            effect.After(LoanSeconds, () => pool.Release(effect));
        }
    }

    private void OnFirstPointDown(Vector2 position)
    {
        deltaDrag = 0;
        checking = true;
        clickPosition = position;
    }

    private void OnFirstPointUp(Vector2 position)
    {
        checking = false;
        screenMove = false;
    }
}
