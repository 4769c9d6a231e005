namespace Tumbleyard.Content.Behaviours;

/// <summary>Swells and shrinks a picture by a share of its size. Keep it off objects with colliders.</summary>
public sealed class Throb(float amount, float perSecond) : Component
{
    private Vector2 _rest;

    protected override void OnCreate() => _rest = Owner.LocalScale;

    protected override void OnAnimate() =>
        Owner.LocalScale = _rest * (1 + (amount * MathF.Sin(Clock.Now * perSecond * MathF.Tau)));
}
