/*
 * Describes two control overlays for steering a hero, one with a second stick and a jetpack key,
 * the other with a single attack button. Each template's builder fills the overlay with a close
 * button and a move stick, hands the pieces to a controller, and then connects the key button's
 * events to that controller. The private helpers place sticks and keys by the same margins, so
 * both overlays line up.
 */
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.World.Hud;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>The controls that take the palette's place while a hero is steered.</summary>
public static class HeroOverlays
{
    public static readonly Template TwinStick = new("Twin Stick Overlay", overlay =>
    {
        overlay.Add(Box.Fill());

        // Raised, so that its caption clears the banner in a narrow window.
        var jetpack = AddKeyButton(
            overlay, "jetpackButton", Box.At(Anchor.BottomRight, -Margin - StickSize - 20, Floor + 40, 112, 112));
        jetpack.Owner.AddImage("ui/round-yellow", Box.Fill());
        jetpack.Owner.AddImage("ui/glyph-jet", Box.At(Anchor.Centre, 0, 4, 68, 68));
        var controls = overlay.Add(new DirectionAttackUiController
        {
            closeButton = AddClose(overlay),
            moveJoystick = AddMoveStick(overlay),
            AttackJoystick = AddStick(overlay, "AttackJoystick", Anchor.BottomRight, "ui/knob-attack", followsKeys: false),
            jetpackButton = jetpack.Owner,
        });
        AddCaption(controls.AttackJoystick.Owner).Say("Drag to fire", 19);
        // The controller needs the jetpack object when it is built, so the events can be connected
        // only afterwards. Both are needed, since the jetpack works from press to release.
        jetpack.WentDown += controls.MissleActive;
        jetpack.CameUp += controls.MissleDisable;
    });

    public static readonly Template StickAndButton = new("Stick And Button Overlay", overlay =>
    {
        overlay.Add(Box.Fill());
        var attack = AddKeyButton(overlay, "attackButton", Box.At(Anchor.BottomRight, -Margin - 15, Floor, 150, 150));
        // A darkened disc lies beneath the full-coloured one that the controller gets as
        // filledCountdown, so it shows wherever that one is not drawn.
        attack.Owner.AddImage("ui/round-red", Box.Fill()).Color = Color.Hex(0x6A5A8C);
        var controls = overlay.Add(new ButtonAttackUiController
        {
            closeButton = AddClose(overlay),
            moveJoystick = AddMoveStick(overlay),
            filledCountdown = attack.Owner.AddImage("ui/round-red", Box.Fill()),
        });
        // Added after the countdown disc, which would otherwise cover the bolt.
        attack.Owner.AddImage("ui/glyph-bolt", Box.At(Anchor.Centre, 0, 5, 92, 92));
        attack.WentDown += controls.Attck;
    });

    private const float StickSize = 176;
    private const float Margin = 40;

    // Room beneath the controls for the names of their keys.
    private const float Floor = 58;
    private const float KeySize = 32;

    private static ButtonClick AddClose(SceneObject overlay) =>
        overlay.AddButton("closeButton", Skin.Red, Box.At(Anchor.TopRight, -14, -14, 60, 62), "close").Routed();

    private static Joystick AddMoveStick(SceneObject overlay)
    {
        var stick = AddStick(overlay, "moveJoystick", Anchor.BottomLeft, "ui/knob", followsKeys: true);
        var caption = AddCaption(stick.Owner);
        foreach (var (place, letter) in "WASD".Index())
        {
            // Subtracting 1.5 centres the four keys: with a pitch of 35 they stand at -52.5,
            // -17.5, 17.5 and 52.5.
            AddKey(caption, letter.ToString(), (place - 1.5f) * (KeySize + 3), KeySize);
        }

        return stick;
    }

    private static Joystick AddStick(SceneObject overlay, string name, Vector2 corner, string knob, bool followsKeys)
    {
        // Offsets count from the corner, so the margin changes sign to point inwards: positive
        // from a left corner, where X is 0, and negative from a right one.
        var stick = overlay.AddArea(name, Box.At(corner, corner.X == 0 ? Margin : -Margin, Floor, StickSize, StickSize));
        stick.AddImage("ui/stick", Box.Fill());
        return stick.Add(new Joystick { Knob = stick.AddImage(knob, Box.Sized(82)).Owner, FollowsKeys = followsKeys });
    }

    private static KeyButton AddKeyButton(SceneObject overlay, string name, Box box)
    {
        var button = overlay.AddArea(name, box);
        // The printed name is plain text and does not follow from Keys.Action below, so a new
        // binding needs a change in both places.
        AddKey(AddCaption(button), "Space", x: 0, width: 96);
        return button.Add(new KeyButton(Keys.Action));
    }

    /// <summary>
    /// The box is as wide as a stick even under a smaller button, which gives a wide text such as
    /// the fire hint its room.
    /// </summary>
    private static SceneObject AddCaption(SceneObject control) =>
        control.AddArea("Caption", Box.At(Anchor.Bottom, 0, -KeySize - 8, StickSize, KeySize));

    private static void AddKey(SceneObject caption, string name, float x, float width) =>
        caption.AddSkin(Skin.Purple, Box.At(Anchor.Centre, x, 0, width, KeySize + 2)).Owner
            .AddLabel(name, 16, Box.Fill(0, 6, 0, 0));
}
