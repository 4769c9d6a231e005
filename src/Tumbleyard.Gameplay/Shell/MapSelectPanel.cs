namespace Tumbleyard.Gameplay.Shell;

/// <summary>Marks the panel in which the background is chosen.</summary>
public sealed class MapSelectPanel : Component;
