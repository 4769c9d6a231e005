namespace Fenwise.Lorquist;

/// <summary>Finds the parts of its own template that a power works with.</summary>
internal static class NamedChild
{
    public static SceneObject RequireChild(this SceneObject owner, string name) =>
        UltilitiFunction.FindFirstChildWithName(owner, name)
        ?? throw new InvalidOperationException($"{owner} has no \"{name}\".");
}
