namespace Tumbleyard.Content.Behaviours;

/// <summary>Flips a side view whenever its parent points left, so that it never hangs upside down.</summary>
public sealed class KeepsUpright : Component
{
    protected override void OnLateFrame() =>
        Owner.LocalScale = Owner.LocalScale with { Y = MathF.CopySign(Owner.LocalScale.Y, Owner.Right.X) };
}
