namespace Tumbleyard.Content.Behaviours;

/// <summary>Springs a picture up from nothing whenever it is enabled. Keep it off objects with colliders.</summary>
public sealed class PopIn(float seconds = 0.25f) : Component
{
    private Vector2 _rest;

    protected override void OnCreate() => _rest = Owner.LocalScale;

    protected override void OnEnable()
    {
        Owner.LocalScale = Vector2.Zero;
        Owner.ScaleTo(_rest, seconds, Ease.OutBack);
    }
}
