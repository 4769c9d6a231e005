namespace Tumbleyard.Gameplay.Heroes;

/// <summary>Marks a part of a hero that is only for show.</summary>
public sealed class RagdollTitanPath : Component;
