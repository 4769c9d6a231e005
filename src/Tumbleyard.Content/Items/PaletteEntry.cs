using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items;

/// <summary>One thing in the palette.</summary>
/// <param name="Category">Its tab.</param>
/// <param name="ItemName">Its key: unique, and no preference's key.</param>
/// <param name="Title">What the player reads: one or two short words.</param>
/// <param name="Icon">The path of its art, such as "icons/air-bomb".</param>
/// <param name="Template">What a touch on the field spawns.</param>
/// <param name="Gesture">How it is used.</param>
public sealed record PaletteEntry(
    ItemCategories Category, string ItemName, string Title, string Icon, Template Template, Gesture Gesture = Gesture.Tap)
{
    /// <summary>Locked until a rewarded advert is watched.</summary>
    public bool IsLocked { get; init; }

    /// <summary>Locked anew on each field, from the second day of play.</summary>
    public bool IsLockedFromSecondDay { get; init; }

    /// <summary>The line under its tutorial clip, where the gesture's own would mislead.</summary>
    public string? Hint { get; init; }

    /// <summary>The one part of its art to show, where the whole would be too small to read.</summary>
    public string? IconPart { get; init; }

    public Sprite Picture => IconPart is null ? Art.Sprite(Icon) : Art.Sheet(Icon).Part(IconPart).Sprite;

    public string Path => $"{Category}/{ItemName}";

    public ItemData ToData() => new()
    {
        categories = Category,
        itemPath = Path,
        itemName = ItemName,
        AssetName = Title,
        icon = Picture,
        reward = IsLocked,
        reward_d2 = IsLockedFromSecondDay,
    };
}
