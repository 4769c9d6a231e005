/*
 * Builds the objects that native adverts fill in: small cards for the play menu, and whole screens
 * offered as templates by resource path. The texts start empty and the pictures without a sprite,
 * and references to them are stored in a NativeAdsView, which is how the game reaches them. Cards
 * and screens share AddContent, which makes the hidden, clickable body.
 */
using Tumbleyard.Content.Interface;
using Tumbleyard.Content.Interface.Home;
using Tumbleyard.Gameplay.Monetisation.Native;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Adverts;

/// <summary>The views in which the game draws native adverts.</summary>
public static class NativeCards
{
    /// <summary>
    /// The advert layer uses these two keys to look up units and to name its native handlers. A
    /// card's ids must match a handler's adsID, so both sides take the key from here.
    /// </summary>
    public const string ItemPlacement = "native_item";
    public const string BannerPlacement = "native_banner";

    /// <summary>
    /// Each read makes new templates. The path is both the resource key and the template's name.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
    [
        Screen(ScreenNativeShow.FullPath, coversScreen: true, countsDown: false),
        Screen(ScreenNativeShow.AppOpenPath, coversScreen: true, countsDown: true),
        Screen(ScreenNativeShow.SmallPath, coversScreen: false, countsDown: false),
    ];

    /// <summary>Gives the play menu its placeholders, under the buttons of the top right corner.</summary>
    public static void AddTo(GameSceneManager menu)
    {
        menu.NativeItem = AddItem(menu.Owner, Skin.Well);
        menu.NativeItem_d2 = AddItem(menu.Owner, Skin.Bubble);
        // Each "_d2" card lies exactly over its partner and differs only in skin, so just one of
        // the pair starts switched on.
        menu.NativeItem_d2.SetActive(false);
        menu.NativeBanner = AddStrip(menu.Owner, Skin.Well);
        menu.NativeBanner_d2 = AddStrip(menu.Owner, Skin.Bubble);
        menu.NativeBanner_d2.SetActive(false);
    }

    private static SceneObject AddItem(SceneObject hud, Skin skin) =>
        AddCard(hud, skin, y: -84, new NativeAdsItem { ids = ItemPlacement, autoRegisterAd = true });

    /// <summary>
    /// Sits 60 below the item card, which is 54 high, so 6 units stay clear between them. Changing
    /// the card height in AddCard means moving this too.
    /// </summary>
    private static SceneObject AddStrip(SceneObject hud, Skin skin) =>
        AddCard(hud, skin, y: -144, new NativeAdsBanner { ids = BannerPlacement });

    private static SceneObject AddCard(SceneObject hud, Skin skin, float y, NativeAdsView view)
    {
        var card = hud.AddArea("Native card", Box.At(Anchor.TopRight, -14, y, 186, 54));
        var content = AddContent(card, skin, view);
        view.img = content.AddImage(sprite: null, Box.At(Anchor.Left, 8, 0, 40, 40));
        view.img.Owner.Name = "nativeIcon";
        view.img.Owner.Add(new Button());
        view.headline = content.AddLabel(string.Empty, 14, Box.Fill(50, 30, 26, 5), Anchor.Left);
        view.headline.Color = Ui.Gold;
        view.description = content.AddLabel(string.Empty, 10, Box.Fill(50, 4, 8, 22), Anchor.Left);
        view.adText = content.AddLabel(string.Empty, 10, Box.At(Anchor.TopRight, -7, -5, 22, 16));
        view.description.Color = view.adText.Color = Ui.Lilac;
        // Added once its fields are set, so the view finds its labels and pictures from the moment
        // it joins the card.
        card.Add(view);
        return card;
    }

    private static SceneObject AddContent(SceneObject card, Skin skin, NativeAdsView view)
    {
        // One object is both what the view shows and what it takes clicks on. The view itself sits
        // on an object further up, so hiding the content does not switch the view off.
        var content = view.content = view.clickObject = card.AddArea("nativeAdvert", Box.Fill());
        content.Wear(skin);
        content.Add(new Button { Give = 0 });
        content.SetActive(false);
        return content;
    }

    private static KeyValuePair<string, object> Screen(string path, bool coversScreen, bool countsDown) =>
        new(path, new Template(path, screen => BuildScreen(screen, coversScreen, countsDown)));

    /// <summary>
    /// The two flags give three screens: full with a close button at once, full with a countdown
    /// first, and a small one without scenery.
    /// </summary>
    private static void BuildScreen(SceneObject screen, bool coversScreen, bool countsDown)
    {
        screen.Add(Box.Fill());
        if (coversScreen)
        {
            MenuScenery.AddTo(screen, "Scenery");
        }

        // Here the view joins the screen before its parts exist; AddContent and the lines below
        // fill them in.
        var view = screen.Add(new NativeAdsItem());
        var card = screen.AddArea("Card", new Box(520, coversScreen ? 560 : 360));
        var content = AddContent(card, Skin.Panel, view);
        // The margins take 210 of the height and 80 of the width, so the picture is 440 by 350 on
        // the tall card and 440 by 150 on the low one. The space below it holds the icon, the
        // texts and the button.
        view.adsImage = content.AddImage(sprite: null, Box.Fill(40, 170, 40, 40));
        view.img = content.AddImage(sprite: null, Box.At(Anchor.BottomLeft, 36, 100, 64, 64));
        view.img.Owner.Add(new Button());
        view.headline = content.AddLabel(string.Empty, 30, Box.At(Anchor.BottomLeft, 110, 128, 380, 42), Anchor.Left);
        view.description = content.AddLabel(string.Empty, 19, Box.At(Anchor.BottomLeft, 110, 98, 380, 30), Anchor.Left);
        var callToAction = content.AddSkin(Skin.Green, Box.At(Anchor.Bottom, 0, 30, 220, 62)).Owner;
        view.ctaText = callToAction.AddLabel(string.Empty, 26, Box.Fill(12, 16, 12, 8));
        view.adChoiseIcon = content.AddImage(sprite: null, Box.At(Anchor.TopLeft, 24, -24, 26, 26));
        view.adText = content.AddLabel(string.Empty, 16, Box.At(Anchor.TopLeft, 54, -24, 40, 26));

        var close = card.AddButton("closeNative", Skin.Red, Box.At(Anchor.TopRight, 14, 14, 60, 62), "close");
        // Wired up for the countdown screen as well, where the button is merely switched off at
        // first.
        close.Clicked += view.CloseClick;
        if (countsDown)
        {
            AddCountdown(card, close.Owner);
        }
    }

    /// <summary>
    /// Puts a dial in the very box of the close button, which is switched off meanwhile.
    /// NativeAoaCloser receives the button along with the dial's fill and text, so keep the two
    /// boxes equal if either moves.
    /// </summary>
    private static void AddCountdown(SceneObject card, SceneObject closeButton)
    {
        closeButton.SetActive(false);
        var dial = card.AddSkin(Skin.Well, Box.At(Anchor.TopRight, 14, 14, 60, 62)).Owner;
        dial.Add(new NativeAoaCloser
        {
            closeButton = closeButton,
            filledImage = dial.AddArea("Fill", Box.Across(Anchor.Bottom, 8, 8, margin: 10)).Add(new Image { Color = Ui.Gold }),
            countdownText = dial.AddLabel(string.Empty, 28, Box.Fill(4, 14, 4, 4)),
        });
    }
}
