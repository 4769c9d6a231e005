/*
 * Builds the hidden hand-and-bubble lesson that leads a new player from a tab to a tile to the
 * field. AddTo hangs a root on the canvas, gives it a UserGuide and fills GuideClicks with one
 * click component per step, in playing order. AddHand makes the step object that the captions then
 * decorate. The root and its steps start inactive, and the root is returned so that its owner can
 * start it.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Gameplay.Shell.Guide;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>Three steps with a pointing hand: a tab, an entry, the field. Nothing of it catches the pointer.</summary>
public static class FirstRunGuide
{
    public const string MouseHint = "Right-drag to look around. Turn the wheel to zoom.";

    private const float Beat = 0.9f;

    public static SceneObject AddTo(SceneObject canvas, SceneObject hud, Button explosivesTab)
    {
        var root = canvas.AddArea("Guide", Box.Fill());
        root.SetActive(false);
        // The root is a sibling of the hud, so turning the hud off would leave the hand in view.
        // This changes only opacity, and the step in progress keeps running.
        root.Add(new SeenWith(hud));
        var guide = root.Add(new UserGuide());

        var openTab = AddHand(root, new Vector2(0, 20), angle: 180);
        AddCaption(openTab, "Open the Explosives tab!", new Vector2(236, 91));

        // From the side: from above, the hand would cover the tabs.
        var pickEntry = AddHand(root, new Vector2(-36, 4), angle: -90);
        AddCaption(pickEntry, "Pick the first one!", new Vector2(110, 138));

        var tapField = AddFieldStep(root);
        // The list can be filled only now, because each click needs both its step object and the
        // guide itself.
        guide.GuideClicks =
        [
            openTab.Add(new GuideButton { Guide = guide, followTarget = explosivesTab.Owner, tutorialButton = explosivesTab }),
            pickEntry.Add(new SelectItemGuideClick { Guide = guide }),
            tapField.Add(new SpawnTapGuideClick { Guide = guide }),
        ];
        return root;
    }

    private static void AddCaption(SceneObject step, string text, Vector2 place) =>
        AddBubble(step, place, new Box(390, 68)).AddLabel(text, 26, Box.Fill(16));

    private static SceneObject AddFieldStep(SceneObject root)
    {
        var step = AddHand(root, new Vector2(0, -8), angle: 0);
        var ring = step.AddImage("ui/touch-ring", Box.Sized(70)).Owner;
        ring.Add(new Throb(-0.2f, 1 / Beat));
        // Moves the ring behind the hand, which AddHand has already added.
        ring.SiblingIndex = 0;

        // In 100 units of height the upper line takes 14 to 54 from the top and the lower one 56
        // to 84, so taller text would collide.
        var bubble = AddBubble(step, new Vector2(0, 92), new Box(600, 100));
        bubble.AddLabel("Now tap the field to drop it!", 28, Box.Across(Anchor.Top, -14, 40));
        bubble.AddLabel(MouseHint, 19, Box.Across(Anchor.Bottom, 16, 28)).Color = Ui.Gold;
        return step;
    }

    private static SceneObject AddHand(SceneObject root, Vector2 fingertip, float angle)
    {
        var step = root.AddChild("Step");
        step.SetActive(false);
        var hand = PointingHand.AddTo(step);
        (hand.LocalPosition, hand.LocalRotation) = (fingertip, angle);
        // An unturned finger points up, which is direction 90, so adding 90 to the turn makes the
        // hand bob 9 units along its own finger.
        hand.Add(new Wobble(Beat) { Travel = Angles.Direction(angle + 90) * 9 });
        return step;
    }

    private static SceneObject AddBubble(SceneObject step, Vector2 place, Box box)
    {
        var bubble = step.AddSkin(Skin.Bubble, box).At(place.X, place.Y);
        bubble.Add(new PopIn());
        return bubble;
    }
}
