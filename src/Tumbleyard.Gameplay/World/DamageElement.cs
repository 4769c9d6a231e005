namespace Tumbleyard.Gameplay.World;

/// <summary>A marker without behaviour. The kinds of damage are <see cref="damageElement"/>.</summary>
public sealed class DamageElement : Component;
