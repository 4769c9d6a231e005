namespace Tumbleyard.Gameplay.World;

/// <summary>What a hit is made of. It decides the wound that the receiver shows.</summary>
public enum damageElement
{
    explosive,
    fire,
    axit,
    laser,
    nuclear,
    ice,
    body_attack,
}
