using System.Diagnostics.CodeAnalysis;

namespace Tumbleyard.Engine.Scenes;

/// <summary>Tests for references that may have outlived what they name.</summary>
public static class EntityExtensions
{
    /// <summary>Set, and not removed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this Entity? entity) => entity is { IsRemoved: false };

    /// <summary>The entity, or null once it is removed.</summary>
    public static T? IfPresent<T>(this T? entity)
        where T : Entity => entity.IsPresent() ? entity : null;
}
