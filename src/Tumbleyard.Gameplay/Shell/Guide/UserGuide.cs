/*
 * Walks through GuideClicks with one step active at a time, starting from the first whenever it is
 * enabled. Each step calls NextStep when its action is done, and going past the last one records
 * the guide as finished.
 */
namespace Tumbleyard.Gameplay.Shell.Guide;

/// <summary>The first-run guide: shows its steps one after another, each time its object is switched on.</summary>
public sealed class UserGuide : Component
{
    public const string PreferenceKey = "TUTORIAL";

    public GuideClick[] GuideClicks = [];
    public int currentIndex;

    public static bool IsDone => Preferences.Current.Has(PreferenceKey);

    public void NextStep() => ShowStep(currentIndex + 1);

    protected override void OnEnable() => ShowStep(0);

    private void ShowStep(int index)
    {
        // Switching a step off makes it stop listening, so this comes before the next is switched
        // on.
        foreach (var step in GuideClicks)
        {
            step.Owner.SetActive(false);
        }

        currentIndex = index;
        if (index < GuideClicks.Length)
        {
            GuideClicks[index].Owner.SetActive(true);
        }
        else
        {
            Preferences.Current.Set(PreferenceKey, "DONE");
        }
    }
}
