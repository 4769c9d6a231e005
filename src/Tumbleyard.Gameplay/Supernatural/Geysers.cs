namespace Fenwise.Lorquist;

/// <summary>Stands on the ground line under the tap. Its template does the rest.</summary>
public sealed class Geysers : Component
{
    protected override void OnEnable() => Owner.Position = Owner.Position with { Y = 0 };
}
