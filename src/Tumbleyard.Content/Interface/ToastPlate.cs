namespace Tumbleyard.Content.Interface;

/// <summary>Keeps a toast readable on any background: a plate as wide as its text, and a fade that keeps to the end.</summary>
public sealed class ToastPlate(Label label) : Component
{
    private const float LetterWidth = 16;
    private const float Ends = 70;
    private const float FadesFrom = 0.25f;

    protected override void OnLateFrame()
    {
        var box = Owner.Require<Box>();
        box.OwnSize = box.OwnSize with { X = (label.Text.Length * LetterWidth) + Ends };

        // The logger's tween runs to transparent black, and would leave the text too dim to read within half a second.
        var (red, green, blue, left) = label.Color;
        var opacity = MathF.Min(1, left / FadesFrom);
        label.Color = left > 0 ? new Color(red / left, green / left, blue / left, opacity) : Color.Clear;
        Owner.Require<Image>().Color = Color.White with { A = opacity };
    }
}
