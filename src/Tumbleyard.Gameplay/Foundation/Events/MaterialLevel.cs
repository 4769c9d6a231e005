namespace Tumbleyard.Gameplay.Foundation.Events;

/// <summary>Materials, from the weakest to the strongest.</summary>
public enum MaterialLevel
{
    plant,
    human,
    tree,
    plaster,
    brick,
    metal,
    extrame,
    none,
}
