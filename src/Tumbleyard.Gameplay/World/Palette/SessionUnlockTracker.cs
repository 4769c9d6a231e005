using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>The entries that are unlocked for as long as this object lives.</summary>
public sealed class SessionUnlockTracker : Singleton<SessionUnlockTracker>
{
    private readonly HashSet<string> unlockedItems = [];

    public bool IsUnlockedInSession(string itemName) => unlockedItems.Contains(itemName);

    public void UnlockInSession(string itemName) => unlockedItems.Add(itemName);

    public void ClearSessionUnlocks() => unlockedItems.Clear();
}
