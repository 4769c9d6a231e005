namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>One entry of the catalogue.</summary>
public sealed class ItemData
{
    public required ItemCategories categories;

    /// <summary>The resource path of its template.</summary>
    public required string itemPath;

    /// <summary>The key of its tutorial clip and of its unlock records.</summary>
    public required string itemName;

    public Sprite? icon;

    /// <summary>Locked until a rewarded advert is watched.</summary>
    public bool reward;

    /// <summary>Locked anew on each field, from the second day of play.</summary>
    public bool reward_d2;

    /// <summary>What the player reads.</summary>
    public required string AssetName { get; init; }
}
