namespace Tumbleyard.Content.Behaviours;

/// <summary>Keeps another object switched on for exactly as long as a condition holds.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame() => shown.IfPresent()?.SetActive(condition());
}
