namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>Reports to analytics.</summary>
public sealed class GoogleFirebase : Component
{
    public static GoogleFirebase? instance => Run.Current.Scenes.Find<GoogleFirebase>();

    public void LogChoiseTheme(string theme)
    {
    }

    public void LogRewardItem(string itemName)
    {
    }
}
