/*
 * Plays a 3.8 second loop that acts out how a palette entry is used. OnCreate builds the stage
 * once, OnEnable restarts the clock, and OnAnimate works out the whole picture from the time
 * within the loop, so no state passes from one frame to the next. The time becomes two progress
 * values, drawn for the finger and flown for the item, which FingerAt and ItemAt turn into places.
 * ItemPresenceAt gives the item's size, and ShowBlow moves the monster and the burst. The gesture
 * picks the variant in each of them.
 */
using Tumbleyard.Content.Interface.Home;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>A looping show of an entry's gesture, by its icon, a hand and a monster. Built when first seen.</summary>
public sealed class GestureClip(PaletteEntry entry) : Component
{
    // Moments of the loop, in seconds.
    private const float Press = 0.5f;
    private const float Release = 2.1f;
    /// <summary>
    /// The item flies from Release to Impact. The blow lasts 0.6 seconds after Impact, to 3.4,
    /// which leaves a short rest before Length starts the loop again.
    /// </summary>
    private const float Impact = 2.8f;
    private const float Length = 3.8f;
    private const float Pop = 0.25f;

    // A tap is short: the finger comes down on the monster, and the item is there.
    private const float TapUp = Press + 0.3f;

    private static readonly Vector2 Start = new(-190, 50);
    /// <summary>
    /// The 170 unit monster centred here has its feet at -35 - 85 = -120. BesideTitan gives the
    /// same ground for 110 units: -65 - 55 = -120.
    /// </summary>
    private static readonly Vector2 Target = new(190, -35);
    private static readonly Vector2 StickPlace = new(-215, -25);

    // A titan stands twice a monster's height, as on the field: the monster is drawn smaller beside one, on the same ground.
    private static readonly Vector2 BesideTitan = new(190, -65);
    private const float TitanSize = 210;
    private const float MonsterBesideTitan = 110;

    private readonly SceneObject[] _dots = new SceneObject[12];
    private SceneObject _hand = null!;
    private SceneObject _ring = null!;
    private SceneObject _item = null!;
    private SceneObject _monster = null!;
    private SceneObject _burst = null!;
    /// <summary>
    /// Stays null unless the gesture is Steer, so OnAnimate sets its place through a null check.
    /// </summary>
    private SceneObject? _knob;
    private float _startedAt;

    private bool IsTitan => entry.Gesture == Gesture.Steer;

    /// <summary>
    /// An entry's own hint wins over the general one for its gesture.
    /// </summary>
    private string Hint => entry.Hint ?? entry.Gesture switch
    {
        Gesture.DragToAim => "Press to place it, drag to aim, let go to fire.",
        Gesture.DrawPath => "Press and draw a path, then let go.",
        Gesture.Hold => "Press and hold. It works until you let go.",
        Gesture.TapOnLimb => "Tap right on a monster.",
        _ => "Tap to drop it in. Steer with the stick or WASD, and attack with the right-hand control or Space.",
    };

    protected override void OnCreate()
    {
        Owner.AddLabel(Hint, 21, Box.Across(Anchor.Bottom, 0, 62));
        var stage = Owner.AddThumbnail(MapManager.currentMapIndex, Box.At(Anchor.Top, 0, 0, 576, 284));
        stage.AddArea("Shade", Box.Fill()).Add(new Image { Color = Ui.Ink with { A = 0.35f } });
        stage.AddLabel(entry.Title, 24, Box.Across(Anchor.Top, -10, 34)).Color = Ui.Gold;
        // Later children cover earlier ones, so the order from here on is the depth order:
        // monster, dots, item, burst, ring and last the hand.
        _monster = stage.AddImage(Theme.Mascot, Box.Sized(IsTitan ? MonsterBesideTitan : 170)).Owner;
        for (var i = 0; i < _dots.Length; i++)
        {
            // Counting from 1 puts the last dot at the end of the finger's way and none under its
            // start. OnAnimate uses the same fractions, so the two must change together.
            var place = FingerAt((i + 1f) / _dots.Length);
            _dots[i] = stage.AddImage("ui/dot", Box.Sized(14)).At(place.X, place.Y);
        }

        if (entry.Gesture == Gesture.Steer)
        {
            stage.AddImage("ui/stick", Box.Sized(110)).At(StickPlace.X, StickPlace.Y);
            _knob = stage.AddImage("ui/knob", Box.Sized(52)).Owner;
        }

        _item = stage.AddImage(entry.Picture, Box.Sized(IsTitan ? TitanSize : 96)).Owner;
        _burst = stage.AddImage("ui/burst", Box.Sized(130)).At(Target.X - 30, Target.Y);
        _ring = stage.AddImage("ui/touch-ring", Box.Sized(54)).Owner;
        _hand = PointingHand.AddTo(stage);
        _hand.Add(new CanvasGroup());
    }

    /// <summary>
    /// Starts the loop from its beginning whenever the clip is shown again.
    /// </summary>
    protected override void OnEnable() => _startedAt = Clock.Now;

    protected override void OnAnimate()
    {
        var time = (Clock.Now - _startedAt) % Length;
        var isTap = entry.Gesture == Gesture.TapOnLimb;
        var release = isTap ? TapUp : Release;
        // A tap spends the time before Press sliding in to the monster. Other gestures press
        // first, then move from 0.7 to 2.0 seconds, so the finger rests briefly at both ends.
        var drawn = Ease.InOutSine.At(isTap ? Scalars.Fraction(0, Press, time) : Scalars.Fraction(Press + 0.2f, Release - 0.1f, time));
        var flown = Scalars.Fraction(Release, Impact, time);
        var isDown = time >= Press && time < release;
        // Runs from 1 down to 0 as the finger arrives and back up to 1 within 0.4 seconds of
        // letting go. A tap skips the first part because its finger comes in from the side.
        var lifted = (isTap ? 0 : Scalars.Fraction(Press, 0, time)) + Scalars.Fraction(release, release + 0.4f, time);

        _ring.SetActive(isDown);
        _ring.LocalPosition = FingerAt(drawn);
        _hand.LocalPosition = FingerAt(drawn) + (new Vector2(22, -26) * lifted);
        _hand.Require<CanvasGroup>().Opacity = 1 - (lifted * lifted);
        _knob?.LocalPosition = isDown ? FingerAt(drawn) : StickPlace;
        for (var i = 0; i < _dots.Length; i++)
        {
            var along = (i + 1f) / _dots.Length;
            // Dots appear as the finger passes them and vanish as the item does. With drawn at 1
            // and flown at 0.5, the dots at 7/12 and beyond remain.
            _dots[i].SetActive(entry.Gesture is Gesture.DragToAim or Gesture.DrawPath && along <= drawn && along > flown);
        }

        _item.LocalPosition = ItemAt(drawn, flown);
        _item.LocalScale = new Vector2(Ease.OutBack.At(ItemPresenceAt(time)));
        ShowBlow(entry.Gesture switch
        {
            Gesture.Hold => time is > Press + 0.4f and < Release ? (time - Press) / 0.4f % 1 : 0,
            Gesture.TapOnLimb => Scalars.Fraction(TapUp, TapUp + 0.6f, time),
            _ => Scalars.Fraction(Impact, Impact + 0.6f, time),
        });
    }

    private void ShowBlow(float progress)
    {
        // Rises from 0 to 1 at half progress and falls back, so the monster ends where it stood.
        // The sine of a rounded pi can come out slightly below zero, hence the floor.
        var swell = MathF.Max(0, MathF.Sin(progress * MathF.PI));
        _burst.SetActive(progress is > 0 and < 1);
        _burst.LocalScale = new Vector2(swell);
        _monster.LocalPosition = (IsTitan ? BesideTitan : Target) + (new Vector2(20, 26) * swell);
        _monster.LocalRotation = -24 * swell;
    }

    private Vector2 FingerAt(float along) => entry.Gesture switch
    {
        Gesture.DragToAim => Vector2.Lerp(Start, Target, along * 0.75f),
        Gesture.DrawPath => Vector2.Lerp(Start, Target, along * 0.9f) - new Vector2(0, 60 * MathF.Sin(along * MathF.Tau)),
        Gesture.Hold => new Vector2(-90 * along, 0),

        // From beside the monster onto its middle.
        Gesture.TapOnLimb => Vector2.Lerp(Target + new Vector2(-230, 40), Target, along),
        _ => StickPlace + new Vector2(34 * MathF.Min(1, along * 8), 0),
    };

    private float ItemPresenceAt(float time)
    {
        var (comes, goes) = entry.Gesture switch
        {
            Gesture.Steer => (0, Length),
            Gesture.Hold => (Press, Release + Pop),
            _ => (Press, Impact + Pop),
        };
        // The nearer of the two ends decides, so the item grows and shrinks over Pop seconds. For
        // a hold, 0.1 seconds after Press gives 0.1 / 0.25 = 0.4.
        return Scalars.Clamp01(MathF.Min(time - comes, goes - time) / Pop);
    }

    private Vector2 ItemAt(float drawn, float flown) => entry.Gesture switch
    {
        Gesture.DragToAim => Vector2.Lerp(Start, Target, flown * flown * 0.8f),
        Gesture.DrawPath => FingerAt(flown),
        Gesture.Hold => FingerAt(0),
        Gesture.TapOnLimb => Target,
        _ => new Vector2(-30 + (90 * drawn) + (30 * flown * flown * flown), -120 + (TitanSize / 2)),
    };
}
