using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Buttons;

namespace Tumbleyard.Content.Interface;

/// <summary>Builders of the interface's pieces. Each adds a child, whose box says where it goes.</summary>
public static class Ui
{
    public static readonly Color Ink = Color.Hex(0x24123A);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Lilac = Color.Hex(0xD9CFFF);

    private const float GlyphShare = 0.68f;
    private const float CaptionShare = 0.42f;

    // A button's face is centred above its lip.
    private const float Lip = 8;

    private static readonly Font Font = new(() => typeof(Ui).Assembly.GetManifestResourceStream("Font")!, Ink);

    public static SceneObject AddCanvas(this SceneObject parent, string name, int order) => parent.AddChild(name, canvas =>
    {
        canvas.Layer = Layers.Ui;
        canvas.Add(new Box(0, 0));
        canvas.Add(new Canvas { Order = order, ClickSound = Sounds.Click });
    });

    /// <summary>A box that shows nothing.</summary>
    public static SceneObject AddArea(this SceneObject parent, string name, Box box) =>
        parent.AddChild(name, area => area.Add(box));

    /// <summary>Art fitted inside a box.</summary>
    public static Image AddImage(this SceneObject parent, string path, Box box) => parent.AddImage(Art.Sprite(path), box);

    public static Image AddImage(this SceneObject parent, Sprite? sprite, Box box) =>
        parent.AddArea("Image", box).Add(new Image { Sprite = sprite, KeepsAspect = true });

    public static Image AddSkin(this SceneObject parent, Skin skin, Box box) => parent.AddArea("Skin", box).Wear(skin);

    /// <summary>A skin that shields what lies behind it from the pointer.</summary>
    public static SceneObject AddPanel(this SceneObject parent, Skin skin, Box box)
    {
        box.CatchesPointer = true;
        return parent.AddSkin(skin, box).Owner;
    }

    public static Label AddLabel(this SceneObject parent, string text, float size, Box box, Vector2? alignment = null) =>
        parent.AddArea("Label", box).Say(text, size, alignment);

    /// <summary>A button with a glyph ("home" for ui/glyph-home), a caption, or both. Its box must not stretch.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, Skin skin, Box box, string? glyph = null, string? caption = null)
    {
        var button = parent.AddArea(name, box).Wear(skin).Owner.Add(new Button());
        var height = box.OwnSize.Y;
        var side = MathF.Round(height * GlyphShare);
        var margin = height / 5;
        if (glyph is not null)
        {
            button.Owner.AddImage("ui/glyph-" + glyph, caption is null
                ? Box.At(Anchor.Centre, 0, Lip / 2, side, side)
                : Box.At(Anchor.Left, margin, Lip / 2, side, side));
        }

        if (caption is not null)
        {
            var left = margin + (glyph is null ? 0 : side);
            button.Owner.AddLabel(caption, height * CaptionShare, Box.Fill(left, Lip * 2, margin, Lip));
        }

        return button;
    }

    /// <summary>Gives a button the click route that the menus hook into.</summary>
    public static ButtonClick Routed(this Button button, bool callsInterstitial = false) =>
        button.Owner.Add(new ButtonClick { callInterstitial = callsInterstitial });

    /// <summary>Gives a button the click route, and a second skin for when it is selected.</summary>
    public static UISelectedButtton Selectable(this Button button, Skin selected) =>
        button.Owner.Add(new UISelectedButtton { normal = button.Owner.Require<Image>().Sprite!, selected = selected.Sprite });

    /// <summary>Dims the whole screen from this object, and adds the window on it. Returns the window and its title.</summary>
    public static (SceneObject Window, Label Title) AddWindow(this SceneObject backdrop, string title, float width, float height)
    {
        backdrop.Add(Box.Fill()).CatchesPointer = true;
        backdrop.Add(new Image { Color = Ink with { A = 0.7f } });
        var window = backdrop.AddPanel(Skin.Panel, new Box(width, height));
        var ribbon = window.AddSkin(Skin.Ribbon, Box.At(Anchor.Top, 0, 34, MathF.Min(width - 130, 440), 76)).Owner;
        return (window, ribbon.AddLabel(title, 34, Box.Fill(46, 24, 46, 10)));
    }

    /// <summary>Puts a skin on the object's own box.</summary>
    public static Image Wear(this SceneObject owner, Skin skin) =>
        owner.Add(new Image { Sprite = skin.Sprite, Border = skin.Border });

    /// <summary>Puts a text on the object's own box.</summary>
    public static Label Say(this SceneObject owner, string text, float size, Vector2? alignment = null) =>
        owner.Add(new Label(Font, size) { Text = text, Alignment = alignment ?? Anchor.Centre });

    /// <summary>Moves a free box to a place that counts from its parent's centre.</summary>
    public static SceneObject At(this Component piece, float x, float y)
    {
        piece.Owner.LocalPosition = new Vector2(x, y);
        return piece.Owner;
    }
}
