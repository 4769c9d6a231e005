/*
 * Gives each forearm a hand that can throw out a textured line with a gripping picture at its end.
 * The line starts disabled and the tip starts switched off. The same line goes to the component
 * that keeps the tip and to the grabber, so the two work on shared state.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Characters.Skills;

namespace Tumbleyard.Content.Characters.Skills;

/// <summary>A reach from each hand: a strip of <paramref name="Tether"/> that ends in a <paramref name="Tip"/>.</summary>
public sealed record GrabbingHands(string Tether, string Tip, Color Color, AudioClip Sound) : Skill
{
    public static readonly GrabbingHands Chains = new("chain", "claw", Color.White, SkillSounds.Rattle);

    public static GrabbingHands Phantom(Color glow) => new("ectoplasm", "phantom-hand", glow, SkillSounds.Haunt);

    public static GrabbingHands Stretchy(Color skin) => new("sinew", "paw", skin, SkillSounds.Stretch);

    public override void AddTo(IReadOnlyDictionary<string, SceneObject> limbs, SvgSheet sheet)
    {
        // The sheet names sides as the player sees them.
        AddHand(Mount(limbs, sheet, "forearm-l", "hand-l"), ObjectGrabber.Hand.RightHand);
        AddHand(Mount(limbs, sheet, "forearm-r", "hand-r"), ObjectGrabber.Hand.LeftHand);
    }

    private void AddHand(SceneObject hand, ObjectGrabber.Hand side)
    {
        // The picture's height becomes the line's width and its length the tile length, so a 2 by
        // 0.5 picture repeats every 2 units undistorted.
        var size = Art.Sprite($"skills/{Tether}").Size;
        var line = hand.Add(new LineRenderer
        {
            Enabled = false,
            Width = size.Y,
            Color = Color,
            Order = Depth.Item + 10,
            Strokes = [new() { Texture = Art.Strip($"skills/{Tether}"), TileLength = size.X }],
        });
        var tip = AddCue(hand, Sound);
        // As a child of the cue, the grip appears and disappears with it, and its order of one
        // above the line draws it over the tether.
        tip.AddChild("grip", new Vector2(-0.4f, 0), grip =>
        {
            // A negative height mirrors the picture for the right hand, so one drawing serves both
            // sides.
            grip.LocalScale = new Vector2(0.85f, side == ObjectGrabber.Hand.LeftHand ? 0.85f : -0.85f);
            grip.AddSprite(Art.Sprite($"skills/{Tip}"), Depth.Item + 11).Color = Color;
            grip.Add(new PopIn());
        });
        hand.Add(new LineTip(line, tip));
        hand.Add(new ObjectGrabber { r = line, hand = side });
    }
}
