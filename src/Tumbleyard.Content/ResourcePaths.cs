using Tumbleyard.Content.Effects;

namespace Tumbleyard.Content;

/// <summary>What the rules load by path.</summary>
public static class ResourcePaths
{
    public static readonly IReadOnlyDictionary<string, object> All = new Dictionary<string, object>
    {
        ["body fire"] = Fires.BodyFire,
    };
}
