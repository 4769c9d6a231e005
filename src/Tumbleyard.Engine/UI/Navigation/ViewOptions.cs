namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>Which view to show, and how.</summary>
/// <param name="Key">The resource path of its template.</param>
/// <param name="IsAnimated">Whether it comes in with its transition.</param>
/// <param name="Loaded">Is handed the view before it is first seen.</param>
public record ViewOptions(string Key, bool IsAnimated = true, Action<View>? Loaded = null);
