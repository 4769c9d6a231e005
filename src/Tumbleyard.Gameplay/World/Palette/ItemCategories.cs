namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>The tabs of the palette.</summary>
public enum ItemCategories
{
    Explosives = 0,
    Disaster = 1,
    Supernatural = 2,
    Military = 3,
    Modun = 4,
    Titan = 5,
    Monster = 6,
}
