namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>The catalogue, in the order of the palette's buttons.</summary>
public sealed class ItemContainer
{
    public const string Path = "Item Container";

    public List<ItemData> itemDatas = [];
}
