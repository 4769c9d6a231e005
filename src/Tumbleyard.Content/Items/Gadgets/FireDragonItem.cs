/*
 * Builds the fire dragon from two children: a figure with a skeleton and two flapping clips, and a
 * breath that carries the flame. A Drake component gets references to both, and DrakePoise works
 * through that Drake, shifting the figure and turning the flame toward its target on each late
 * frame. The roar is cued by the Drake's fire flag and the hum by the flame itself. The children
 * must be built first, since DrakePoise reads visibleMesh and firePartical without checking for
 * null.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Characters;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>A winged dragon that hovers over the tapped spot and hoses it with fire.</summary>
public static class FireDragonItem
{
    public static readonly PaletteEntry Entry = new(
        ItemCategories.Modun, "FireDragon", "Dragon", "icons/fire-dragon", new Template("Fire Dragon", Build))
    {
        IsLocked = true,
    };

    // Played once on the way out, so it is long enough to flap until the dragon has gone.
    private static readonly AnimationClip Flight = new(
        Drake.FlightAnimation,
        Length: 6,
        [.. Flapping(beats: 9), Track.Held("torso", Channel.Rotation, -14), Track.Held("head", Channel.Rotation, 10)]);

    /// <summary>
    /// Key times are fractions of the clip, so with a length of 5 the breath is drawn until 0.17,
    /// or 0.85 seconds, and the lunge ends at 0.21, or 1.05. Ten beats make two a second, against
    /// one and a half in Flight.
    /// </summary>
    private static readonly AnimationClip Hover = new(
        Drake.HoverAnimation,
        Length: 5,
        [
            .. Flapping(beats: 10),

            // It rears back for a second, drawing breath, and then lunges.
            Track.Keyed("torso", Channel.Rotation, (0, 0), (0.14f, 14), (0.17f, 14), (0.21f, -4)),
            Track.Keyed("neck", Channel.Rotation, (0, 0), (0.14f, 14), (0.17f, 14), (0.21f, -16)),
            Track.Keyed("head", Channel.Rotation, (0, 0), (0.14f, 16), (0.17f, 16), (0.21f, -16)),
            Track.Keyed("jaw", Channel.Rotation, (0, 0), (0.04f, -24), (0.14f, -24), (0.17f, 0), (0.21f, -30)),
        ]);

    private static void Build(SceneObject dragon)
    {
        var figure = dragon.AddChild("figure", figure =>
        {
            var sheet = Art.Sheet("disasters/fire-dragon");
            // Adding the figure does not show it yet; it stays inactive until it is switched on.
            figure.SetActive(false);
            figure.LocalScale = new Vector2(0.95f);
            figure.AddSkeleton(sheet, [Flight, Hover], Depth.Item, origin: sheet.Point("torso"));
        });

        // A sibling of the figure, not its child, so the offset that DrakePoise gives the figure
        // does not carry the flame along.
        var breath = dragon.AddChild("breath");
        // Must not play when enabled, since the dragon has to arrive first; the Drake receives it
        // as firePartical.
        var flame = FlameJet.AddTo(breath, reach: 17, playsWhenEnabled: false);
        // The flame burns once a second at most, so each burn must tell: four of them take a monster near its end.
        breath.Add(new DrakeFlame { damage = 150 });
        breath.Add(new Hum(DisasterSounds.FlameJet, () => flame.IsPlaying ? 1 : 0));

        var rules = dragon.Add(new Drake
        {
            visibleMesh = figure,
            animation = figure.Require<Skeleton>(),
            firePartical = flame,
            autoDestroyWhenDisapeared = true,
        });
        dragon.Add(new DrakePoise(rules));
        dragon.Add(SoundCue.When(() => rules.fire, DisasterSounds.Roar));
    }

    /// <summary>
    /// Each part swings with its own lead. Along the tail it falls from 0 to -0.15 to -0.3, so the
    /// movement passes from one segment to the next instead of bending them all at once.
    /// </summary>
    private static Track[] Flapping(int beats)
    {
        return
        [
            Beat("wing-near", Channel.ScaleY, 0.8f, middle: -0.75f),
            Beat("wing-near", Channel.Rotation, 14, lead: 0.25f),
            Beat("wing-far", Channel.ScaleY, 0.75f, lead: -0.05f, middle: -0.7f),
            Beat("wing-far", Channel.Rotation, 12, lead: 0.2f),
            Beat("torso", Channel.Y, 0.45f, lead: 0.45f),
            Beat("tail1", Channel.Rotation, 6),
            Beat("tail2", Channel.Rotation, 9, lead: -0.15f),
            Beat("tail3", Channel.Rotation, 14, lead: -0.3f),
            Beat("leg-near", Channel.Rotation, 8, middle: -18),
            Beat("leg-far", Channel.Rotation, 8, lead: -0.1f, middle: -12),
            Beat("arm-near", Channel.Rotation, 10, lead: -0.2f),
            Beat("arm-far", Channel.Rotation, 10, lead: -0.3f),
        ];

        Track Beat(string bone, Channel channel, float amplitude, float lead = 0, float middle = 0)
        {
            var once = Track.Swing(bone, channel, amplitude, lead, middle);
            // Squeezes several swings into one clip: with 10 beats, phase 0.25 asks for 2.5,
            // halfway through the third swing. Whole beats let the end of the clip meet its start.
            // The lambda calls the Offset of the first track, not of the copy, so it does not call
            // itself.
            return once with { Offset = phase => once.Offset(phase * beats) };
        }
    }
}
