namespace Tumbleyard.Content.Interface.Motion;

/// <summary>Springs its object up to full size each time it is switched on.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        Owner.LocalScale = new Vector2(0.7f);
        Owner.ScaleTo(1, 0.2f, Ease.OutBack);
    }
}
