namespace Tumbleyard.Content.Interface.Home;

/// <summary>Scales its box so that it spans the canvas, within a largest scale.</summary>
public sealed class FitsWidth(float largestScale) : Component
{
    protected override void OnLateFrame() =>
        Owner.LocalScale = new Vector2(MathF.Min(largestScale, Owner.Root.Require<Box>().Size.X / Owner.Require<Box>().Size.X));
}
