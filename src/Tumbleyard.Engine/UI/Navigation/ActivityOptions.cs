namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>The options of an activity: a view that stands on its own, outside any stack.</summary>
public sealed record ActivityOptions(string Key, bool IsAnimated = false, Action<View>? Loaded = null)
    : ViewOptions(Key, IsAnimated, Loaded);
