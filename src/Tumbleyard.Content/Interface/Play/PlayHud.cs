/*
 * Assembles the play scene's interface and hands the pieces to the managers that run it. AddTo
 * puts the palette, the menu and the map button under one main area, while the touch marker, the
 * hide toggle, the hero controls and the guide sit directly on the canvas, so they do not go when
 * main is switched off. The palette has to be built first, because its tabs and row go to
 * ItemUiManager and its first tab to the guide.
 */
using Tumbleyard.Content.Adverts;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.World.Hud;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>The play scene's interface. The middle 320 units of the top edge stay free for a banner.</summary>
public static class PlayHud
{
    private const float Side = 60;
    private const float Gap = 6;
    private const float Edge = 14;

    public static void AddTo(SceneObject scene)
    {
        Overlays.AddTo(scene, toastHeight: 170);
        var canvas = scene.AddCanvas("HUD", CanvasOrder.Scene);
        canvas.Add(new SessionUnlockTracker());

        var marker = canvas.AddImage("ui/touch-ring", Box.Sized(96));
        // The ripple's picture exists from the start but is invisible until something gives it a
        // colour.
        marker.Color = Color.Clear;
        var main = canvas.AddArea("Main", Box.Fill());
        var (tabs, row) = PaletteTray.AddTo(main);
        NativeCards.AddTo(AddMenu(main));
        // Takes the third place from the left; AddMenu fills the first two.
        BackgroundChooser.AddTo(scene, main, main.AddButton("mapButton", Skin.Blue, FromLeft(2), "scenery"));

        canvas.Add(new MainUiManager
        {
            touchShowObject = marker.Owner,
            touchAnimation = marker.Owner.Add(new TouchRipple()),
            canvasRect = canvas.Require<Box>(),
            hideUIButton = AddHideToggle(canvas),
            mainUIObject = main,
            subUiTransform = canvas.AddArea("Controls", Box.Fill()),
        });
        canvas.Add(new ItemUiManager
        {
            itemPrefab = PaletteTray.Tile,
            totalButtons = tabs,
            itemContent = row,
            userDropGuide = FirstRunGuide.AddTo(canvas, main, tabs[0].button),
            minX = 2 - Field.HalfWidth,
            maxX = Field.HalfWidth - 2,
            minY = 0.5f,
            maxY = 30,
        });
        ClipPanel.AddTo(scene.AddCanvas("Clips", CanvasOrder.Clips));
    }

    private static GameSceneManager AddMenu(SceneObject main) => main.Add(new GameSceneManager
    {
        homeSceneClickBtn = main.AddButton("homeSceneClickBtn", Skin.Blue, FromLeft(0), "home").Routed(),
        resetButton = main.AddButton("resetButton", Skin.Blue, FromLeft(1), "reset").Routed(callsInterstitial: true),
        settingClickBtn = main.AddButton("settingClickBtn", Skin.Blue, FromRight(1), "gear").Routed(),
        requestMonster = main.AddButton("requestMonster", Skin.Green, FromRight(2, width: 170), "plus", "Monster").Routed(),
    });

    private static UISelectedButtton AddHideToggle(SceneObject canvas)
    {
        var toggle = canvas.AddButton("hideUIButton", Skin.Purple, FromRight(0), "eye").Owner;
        return toggle.Add(new UISelectedButtton
        {
            targetImage = toggle.Children[0].Require<Image>(),
            normal = Art.Sprite("ui/glyph-eye"),
            selected = Art.Sprite("ui/glyph-eye-shut"),
        });
    }

    /// <summary>
    /// Places are 66 units apart, so the third button from the left starts at 146 and ends at 206.
    /// </summary>
    private static Box FromLeft(int slot) => Box.At(Anchor.TopLeft, Edge + (slot * (Side + Gap)), -Edge, Side, Side + 2);

    /// <summary>
    /// The step between places ignores the width, so a wide button must take the last place. The
    /// 170 wide one ends 316 units from the right edge, and the banner's 320 in the middle stays
    /// free on a canvas at least 952 wide.
    /// </summary>
    private static Box FromRight(int slot, float width = Side) =>
        Box.At(Anchor.TopRight, -Edge - (slot * (Side + Gap)), -Edge, width, Side + 2);
}
