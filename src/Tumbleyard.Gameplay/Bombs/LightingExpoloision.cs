using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Bombs;

/// <summary>An explosive that only something else sets off.</summary>
public sealed class LightingExpoloision : Explosive;
