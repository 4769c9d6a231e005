/*
 * Turns a placard into objects on a canvas: a banner, a corner overlay or a full screen. Each
 * builder picks the promotion from the placard's edition, so one edition shows the same item in
 * every shape, and passes presses back to the placard's own Click and Dismiss. What a builder
 * returns is the root of all it made, so removing that object clears the whole advert. The notice
 * is the exception: it belongs to no placard and is made once, switched off.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Interface.Home;
using Tumbleyard.Services.Adverts;
using Tumbleyard.Services.Adverts.Local;

namespace Tumbleyard.Content.Adverts;

/// <summary>How the local adverts look.</summary>
public static class Placards
{
    /// <summary>Low enough that the palette, lifted over it, still leaves the ground in sight.</summary>
    public const float BannerHeight = 42;

    private const float BannerWidth = 320;

    public static SceneObject AddBanner(SceneObject canvas, Placard placard, Vector2 edge) => canvas.AddChild("banner", banner =>
    {
        var promotion = Promotion.Of(placard.Edition);
        // The offset nudges the banner inward from its edge: an edge.Y of 0 gives 2 up, an edge.Y
        // of 1 gives 6 down.
        banner.Add(Box.At(edge, 0, float.Lerp(2, -6, edge.Y), BannerWidth, BannerHeight));
        banner.Wear(Skin.Well);
        banner.Add(new Button { Give = 0 }).Clicked += placard.Click;
        banner.AddImage(promotion.Icon, Box.At(Anchor.Left, 10, 0, 34, 34));
        banner.AddLabel(promotion.Entry.Title, 15, Box.Fill(50, 18, 34, 3), Anchor.Left).Color = Ui.Gold;
        banner.AddLabel(promotion.Pitch, 12, Box.Fill(50, 4, 30, 20), Anchor.Left).Color = Ui.Lilac;
        banner.AddLabel("Ad", 11, Box.At(Anchor.TopRight, -8, -4, 24, 16)).Color = Ui.Lilac;
    });

    public static SceneObject AddOverlay(SceneObject canvas, Placard placard) => canvas.AddChild("overlay", overlay =>
    {
        var promotion = Promotion.Of(placard.Edition);
        // The placard's size is divided by the canvas scale to get canvas units: 600 at a scale of
        // 2 becomes 300. Without a size the overlay gets a box of zero.
        var size = placard.Size.GetValueOrDefault() / Canvas.Scale;
        overlay.Add(Box.At(Anchor.TopRight, 0, 0, size.X, size.Y));
        overlay.Wear(Skin.Panel);
        overlay.Add(new Button { Give = 0 }).Clicked += placard.Click;
        // The bottom margin of 90 keeps the icon clear of the title, which takes the strip from 30
        // to 86.
        overlay.AddImage(promotion.Icon, Box.Fill(30, 90, 30, 30));
        overlay.AddLabel(promotion.Entry.Title, 36, Box.Across(Anchor.Bottom, 30, 56, margin: 30));
    });

    public static SceneObject AddFullScreen(SceneObject canvas, Placard placard) => canvas.AddChild("Placard", holder =>
    {
        var promotion = Promotion.Of(placard.Edition);
        holder.Add(Box.Fill());
        var screen = MenuScenery.AddTo(holder, placard.Format.ToString());
        // The press area fills the screen and leads to Click. The close button, added last, is the
        // one part that leads to Dismiss.
        screen.AddArea("advert", Box.Fill()).Add(new Button { Give = 0 }).Clicked += placard.Click;

        screen.AddImage("ui/rosette", Box.Sized(410)).At(0, 85).Add(new Spinner(14));
        var icon = screen.AddImage(promotion.Icon, Box.Sized(240)).At(0, 85);
        icon.Add(new PopIn(0.4f));
        icon.Add(new Wobble(period: 1.5f) { Tilt = 7, Travel = new Vector2(0, 8) });
        // The remainder keeps the index within the themes: with 5 of them, edition 7 shows the
        // star of theme 2. The edition must not be negative, as the remainder would then be
        // negative too.
        screen.AddImage(
            Theme.All[placard.Edition % Theme.All.Count].Star, Box.At(Anchor.Bottom, 370, MenuScenery.Pavement - 22, 230, 300));
        screen.AddImage("ui/logo", Box.At(Anchor.TopLeft, 16, -12, 210, 100));

        var ribbon = screen.AddSkin(Skin.Ribbon, new Box(470, 84)).At(0, -130);
        ribbon.AddLabel(promotion.Entry.Title, 40, Box.Fill(46, 24, 46, 10));
        screen.AddLabel(promotion.Pitch, 28, new Box(540, 44)).At(0, -200);
        AddCountdown(screen, placard);
        screen.AddButton("closeAdvert", Skin.Red, Box.At(Anchor.TopRight, -14, -14, 60, 62), "close").Clicked += placard.Dismiss;
    });

    /// <summary>The warning that a timed interstitial is about to show.</summary>
    public static SceneObject AddNotice(SceneObject canvas)
    {
        var notice = canvas.AddSkin(Skin.Bubble, Box.At(Anchor.Top, 0, -110, 340, 70)).Owner;
        notice.AddLabel("Advert break!", 30, Box.Fill(12));
        notice.SetActive(false);
        return notice;
    }

    /// <summary>
    /// Fills a bar from empty to full over the seconds that the placard has left when the screen is
    /// built. The time is read once, and the tween then runs by itself.
    /// </summary>
    private static void AddCountdown(SceneObject screen, Placard placard)
    {
        var track = screen.AddSkin(Skin.BarTrack, Box.At(Anchor.Bottom, 0, 50, 400, 44)).Owner;
        var fill = track.AddArea("Fill", Box.Fill(7)).Add(new Image { Sprite = Art.Sprite("ui/bar-fill"), Fill = 0 });
        // Linear, so that the bar tells the time truly: with 6 seconds left it is half full after
        // 3.
        Tween.Start(fill, placard.SecondsLeft, progress => fill.Fill = progress, Ease.Linear);
        // Every format other than Rewarded gets the second text.
        track.AddLabel(placard.Format == AdFormat.Rewarded ? "Watch to unlock your item" : "Press to go on", 19, Box.Fill(6));
    }
}
