/*
 * Runs the palette from tab to spawned object. SelectCategories rebuilds the buttons of one tab, a
 * pressed button calls SelectedItem to set currentItemData, and a touch reported by
 * TouchEventManager makes OnClick spawn that entry. What is spawned waits in spawnedObjectCache
 * until GetFirstObjectInSpawn hands it out. OnClick also counts changes of entry, and OnFrame asks
 * for an advert once that count reaches the remote limit.
 */
using Tumbleyard.Gameplay.Characters.Skills;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.Shell.Guide;

namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>The palette: lists a tab's entries, keeps the selection, and spawns it where a finger lands on the field.</summary>
public sealed class ItemUiManager : Singleton<ItemUiManager>
{
    public const string SpawnEvent = "SPAWN_OBJECT";

    public ItemContainer? itemListings;
    public required Template itemPrefab;
    public required CategoriesSelectedButton[] totalButtons;
    public ItemData? currentItemData;
    public required SceneObject userDropGuide;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    /// <summary>Spawned objects that no monster has picked on yet, oldest first.</summary>
    public List<SceneObject> spawnedObjectCache = [];

    public int countSpawn;
    public string? lastSpawnedItemPath;
    public float touchRadiusCheck = 0.5f;
    public bool isFirstSelected;
    public required SceneObject itemContent;
    public List<ItemSelectButton> itemSpawnedCaches = [];

    public void SelectCategories(ItemCategories categories)
    {
        foreach (var tab in totalButtons)
        {
            tab.Mark(tab.thisCategories == categories);
        }

        // The buttons' objects must go before the list is cleared, because the list is what this
        // method finds them by.
        itemSpawnedCaches.ForEach(button => button.Owner.Remove());
        itemSpawnedCaches.Clear();
        itemContent.GetInParents<ScrollList>()?.Rewind();
        foreach (var entry in itemListings?.itemDatas.Where(entry => entry.categories == categories) ?? [])
        {
            var button = itemContent.AddChild(itemPrefab).Require<ItemSelectButton>();
            button.dat = entry;
            button.Setup();
            itemSpawnedCaches.Add(button);
        }

        // Preselects the first explosive once: the flag is armed in OnInitialize and dropped here
        // before selecting. An empty tab leaves it armed.
        if (categories == ItemCategories.Explosives && isFirstSelected && itemSpawnedCaches is [var first, ..])
        {
            isFirstSelected = false;
            SelectedItem(first.dat);
        }
    }

    /// <summary>Selects an entry of the listed tab, or clears the selection if its button is already marked.</summary>
    public void SelectedItem(ItemData? m_dat)
    {
        // Null matches no button, so it unmarks them all. An entry already marked takes the middle
        // branch, which re-enters this method with null through ClearSelect; that alters the marks
        // but not the list, so the loop can go on. An entry that is not listed leaves
        // currentItemData as it was.
        foreach (var button in itemSpawnedCaches)
        {
            if (button.dat != m_dat)
            {
                button.SetUnSelected();
            }
            else if (button.isSelected)
            {
                ToastMessageLogger.Required.LogMessage("Clear selected item!", Color.White);
                ClearSelect();
            }
            else
            {
                ToastMessageLogger.Required.LogMessage("Select " + m_dat.AssetName, Color.White);
                currentItemData = m_dat;
                button.SetSelected();
                TutorialManager.Required.SelectItem(m_dat.itemName);
            }
        }
    }

    public void ClearSelect()
    {
        currentItemData = null;
        SelectedItem(null);
    }

    public void OnClick(Vector2 position)
    {
        var touch = TouchEventManager.Required;
        if (touch.lastClickOnUI || currentItemData is not { } entry
            || Resources.Load<Template>(entry.itemPath) is not { } template)
        {
            return;
        }

        var point = touch.firstPointInWorldPoint;
        // A touch outside the field still spawns, at the nearest edge: with minX -8 and maxX 8, a
        // touch at x 11 spawns at x 8.
        var spawned = template.Spawn(new Vector2(Scalars.Clamp(point.X, minX, maxX), Scalars.Clamp(point.Y, minY, maxY)), 0);
        SoundManager.Required.PlayDropSound();
        ForgetRemoved();
        spawnedObjectCache.Add(spawned);
        // Counts switches between entries, not spawns: A, A, B, A adds 3. The path outlives the
        // reset in OnFrame, so repeating the same entry after an advert adds nothing.
        if (lastSpawnedItemPath != entry.itemPath)
        {
            countSpawn++;
            lastSpawnedItemPath = entry.itemPath;
        }

        EventData.Announce(SpawnEvent);
    }

    /// <summary>Hands out the oldest spawned object within a distance, and never that one again.</summary>
    public SceneObject? GetFirstObjectInSpawn(Vector2 findPos, float inDistance) => HandOut(findPos, inDistance, side: 0);

    /// <summary>The same, on the side to which a hand reaches.</summary>
    public SceneObject? GetFirstObjectInSpawn(Vector2 findPos, float inDistance, ObjectGrabber.Hand hand) =>
        HandOut(findPos, inDistance, side: hand == ObjectGrabber.Hand.LeftHand ? 1 : -1);

    /// <summary>Whether the spot under the first finger is free.</summary>
    public bool IsValidHitOnRadius(Vector2 point) =>
        Query.Circle(TouchEventManager.Required.firstPointInWorldPoint, touchRadiusCheck, LayerMask.All).Count == 0;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // The catalogue must be loaded before SelectCategories runs below, which lists nothing
        // while itemListings is null.
        itemListings = Resources.Load<ItemContainer>(ItemContainer.Path);
        TouchEventManager.Required.FirstPointDown += OnClick;
        if (UserGuide.IsDone)
        {
            isFirstSelected = true;
            SelectCategories(ItemCategories.Explosives);
        }

        userDropGuide.SetActive(!UserGuide.IsDone);
    }

    protected override void OnFrame()
    {
        if (FirebaseRemoteConfigs.Required is { use_inter_spawn: true } remote && countSpawn >= remote.countSpawn)
        {
            AdManager.Required.ShowInterForce();
            countSpawn = 0;
        }
    }

    private void ForgetRemoved() => spawnedObjectCache.RemoveAll(static spawned => spawned.IsRemoved);

    // A side of 1 or -1 passes over what lies on the other side of the point.
    private SceneObject? HandOut(Vector2 point, float distance, int side)
    {
        // Objects may have been removed since the last spawn, and a caller must not be handed one
        // of those.
        ForgetRemoved();
        foreach (var spawned in spawnedObjectCache)
        {
            var gap = spawned.Position - point;
            // Side 0 makes the product 0, so both directions pass. For a point at x 2 and an
            // object at x 5 the gap is 3: side 1 accepts it, side -1 gives -3 and passes over it.
            // An object exactly at the distance is out of reach.
            if (gap.X * side >= 0 && gap.Length() < distance)
            {
                // Changing the list inside its own foreach works only because the method returns
                // at once, before the enumerator moves on.
                spawnedObjectCache.Remove(spawned);
                return spawned;
            }
        }

        return null;
    }
}
