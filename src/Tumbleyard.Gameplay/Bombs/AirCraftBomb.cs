namespace Tumbleyard.Gameplay.Bombs;

/// <summary>The ordinary bomb.</summary>
public sealed class AirCraftBomb() : GroundBurstBomb(dropHeight: 20, shakeSeconds: 0.5f);
