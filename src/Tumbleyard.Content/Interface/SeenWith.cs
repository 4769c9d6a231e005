namespace Tumbleyard.Content.Interface;

/// <summary>Hides its object from the eye while another is off, without stopping what runs on it.</summary>
public sealed class SeenWith(SceneObject other) : Component
{
    private CanvasGroup _group = null!;

    protected override void OnCreate() => _group = Owner.Add(new CanvasGroup());

    protected override void OnLateFrame() => _group.Opacity = other.IsActive ? 1 : 0;
}
