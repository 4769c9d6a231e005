using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Items;

namespace Tumbleyard.Content;

/// <summary>What the rules load by path.</summary>
public static class ResourcePaths
{
    public static readonly IReadOnlyDictionary<string, object> All = new Dictionary<string, object>([.. Catalogue.Resources, .. Views.Resources])
    {
        ["body fire"] = Fires.BodyFire,
    };
}
