namespace Tumbleyard.Content.Interface;

/// <summary>Keeps a toast readable on any background: a plate as wide as its text, which fades a little after it.</summary>
public sealed class ToastPlate(Label label) : Component
{
    private const float LetterWidth = 16;
    private const float Ends = 70;

    protected override void OnLateFrame()
    {
        var box = Owner.Require<Box>();
        box.OwnSize = box.OwnSize with { X = (label.Text.Length * LetterWidth) + Ends };
        Owner.Require<Image>().Color = Color.White with { A = MathF.Min(1, 2 * label.Color.A) };
    }
}
