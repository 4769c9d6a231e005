namespace Tumbleyard.Gameplay.Foundation.Buttons;

/// <summary>Marks an item of a menu.</summary>
public sealed class MenuSelectedItem : Component;
