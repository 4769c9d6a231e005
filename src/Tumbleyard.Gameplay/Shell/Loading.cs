/*
 * Drives two progress displays from one surviving instance: the opening bar, run once on
 * initialisation, and the overlay that covers scene changes. The public load methods start a
 * ChangeScene routine and return at once, so callers do not wait for the scene. MaxOpen reads
 * isLoadingOpen and isLoadingScreen to decide when an app-open advert may appear.
 */
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Monetisation;

namespace Tumbleyard.Gameplay.Shell;

/// <summary>Outlives every scene: shows the opening progress once, then changes scenes behind an overlay.</summary>
public sealed class Loading : Singleton<Loading>
{
    public required SceneObject loader;
    public required Image filledImage;
    public required Image startfilledImage;
    public CanvasGroup? loadingCanvasGroup;
    public required SceneObject openLoadObject;
    public float openTime = 5;
    public bool isOpenAds;
    public bool isLoadingOpen;
    public bool isLoadingScreen;

    /// <summary>Changes to the scene of this name.</summary>
    public void LoadScene(string targetSceneIndex)
    {
        AdManager.Instance?.HideBanner();
        // A change by name holds the overlay for 1 second before and 5 after the load. Unlike a
        // change by index, it leaves showing the banner to others.
        _ = ChangeScene(() => Run.Current.Scenes.Load(targetSceneIndex), before: 1, after: 5);
    }

    public void LoadScene(int targetSceneIndex)
    {
        AdManager.Instance?.HideBanner();
        _ = ChangeScene(targetSceneIndex);
    }

    public void ReloadScene() => _ = ChangeScene(Run.Current.Scenes.ActiveIndex);

    /// <summary>Ends the opening progress early.</summary>
    public void OnAOALoaded() => isLoadingOpen = false;

    // Full screen runs at the screen's own size, so that is the whole of setting the resolution to the screen's.
    public void ResetResolution() => Run.Current.Display.IsFullScreen = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second copy removes itself, so the first keeps its state.
        if (Instance != this)
        {
            Owner.Remove();
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Owner.SurvivesSceneChanges = true;
        _ = Open();
        Run.Current.Display.TargetFrameRate = 60;
        Run.Current.Display.SleepTimeout = 1000;
        SoundSwitch.Restore();
    }

    private async Routine Open()
    {
        isLoadingOpen = true;
        openLoadObject.SetActive(true);
        // With openTime at 5 the bar fills in about five seconds. OnAOALoaded clears the flag,
        // which ends the loop at the next check.
        for (var t = 0f; t < 1 && isLoadingOpen;)
        {
            t += Clock.Delta / openTime;
            startfilledImage.Fill = t;
            await EndOfFrame();
        }

        // Cleared on a timeout too, so an advert that loads later is not shown as part of the
        // opening.
        isLoadingOpen = false;
        await Seconds(1);
        openLoadObject.SetActive(false);
        AdManager.Instance?.ShowAOA();
    }

    private async Routine ChangeScene(int buildIndex)
    {
        await ChangeScene(() => Run.Current.Scenes.Load(buildIndex), before: 2, after: 1);
        // Scene 0 gets no banner after the change.
        if (buildIndex >= 1)
        {
            AdManager.Instance?.ShowBanner();
        }
    }

    private async Routine ChangeScene(Func<SceneLoad> startLoad, float before, float after)
    {
        // Stays set through both waits as well as the load, which keeps MaxOpen from showing an
        // advert on resume.
        isLoadingScreen = true;
        loader.SetActive(true);
        filledImage.Fill = 0;
        await Seconds(before);

        var load = startLoad();
        while (!load.IsDone)
        {
            filledImage.Fill = load.Progress;
            await EndOfFrame();
        }

        await Seconds(after);
        loader.SetActive(false);
        isLoadingScreen = false;
    }
}
