namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>The options of a popup.</summary>
public sealed record ModalOptions(string Key, bool IsAnimated = true, Action<View>? Loaded = null)
    : ViewOptions(Key, IsAnimated, Loaded);
