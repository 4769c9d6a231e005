namespace Tumbleyard.Content.Interface.Motion;

/// <summary>Switches an object on and off with a condition. It must not sit on or below that object.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => shown.SetActive(holds());
}
