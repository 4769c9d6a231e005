using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.World;

/// <summary>What lasts for the run: the chosen theme, and the entries that a rewarded advert has unlocked.</summary>
public sealed class LevelConfiguration : Singleton<LevelConfiguration>
{
    public string GamePlayTheme = ThemeKeys.JumbleJamboree;
    public List<string> RewardUnlockedItems = [];

    public void AddRwUnlock(string itemName) => RewardUnlockedItems.Add(itemName);

    public bool HasUnlock(string itemName) => RewardUnlockedItems.Contains(itemName);
}
