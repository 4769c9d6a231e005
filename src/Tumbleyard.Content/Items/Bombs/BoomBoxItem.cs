/*
 * Builds a loudspeaker from a jointed picture, a solid body, looping particles and a loudspeaker
 * component that is handed what it plays and throws. Static fields hold the pieces that do not
 * differ between speakers: the beat animation, the final burst and three note templates, one for
 * each colour. Build wires these into the scene object, and Note makes each fragment a small bomb
 * with a burst of its own.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>A loudspeaker that plays faster and faster, and bursts into exploding notes.</summary>
public static class BoomBoxItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "BoomBox", "Boom Box", "icons/boom-box", new("Boom Box", Build));

    /// <summary>
    /// Both sets of layers are spread into one effect. The concussion's radius of 9 is set apart
    /// from the explosiveRadius of 8 in Build, so changing one does not move the other.
    /// </summary>
    private static readonly Template Burst =
        OneShot.Of("Bass Drop", [.. Explosions.Fiery(5), .. Explosions.Energy(Hues.Teal, size: 10)])
            .WithConcussion(radius: 9, speed: 10);

    private static readonly Template[] Notes =
        [Note("note-1", Hues.Yellow), Note("note-2", Hues.Teal), Note("note-3", Hues.Pink)];

    /// <summary>
    /// The name comes from loudspeaker itself, so the clip and the component that uses it cannot
    /// drift apart. The part names must match those that Build takes from the sheet. The cabinet
    /// widens as it flattens, by 0.12 against -0.08, which reads as a squash.
    /// </summary>
    private static readonly AnimationClip Beat = new(
        loudspeaker.AnimationName,
        Length: 0.5f,
        Thump("cabinet", Channel.ScaleX, 0.12f),
        Thump("cabinet", Channel.ScaleY, -0.08f),
        Thump("woofer", Channel.ScaleX, 0.3f),
        Thump("woofer", Channel.ScaleY, 0.45f),
        Track.Swing("tweeter", Channel.ScaleX, 0.15f),
        Track.Swing("tweeter", Channel.ScaleY, 0.15f),
        Track.Swing("cabinet", Channel.Rotation, 3));

    private static void Build(SceneObject speaker)
    {
        var sheet = Art.Sheet("bombs/boom-box");
        speaker.Layer = Layers.Item;
        speaker.AddChild("picture", picture =>
        {
            // The speaker scales itself up; the drawing is at full size already.
            picture.LocalScale = new Vector2(0.9f / loudspeaker.Scale);
            picture.Add(new PopIn());
            // The woofer and tweeter hang from the cabinet, so its squash and tilt carry them
            // along on top of their own tracks.
            var cabinet = picture.AddPart(sheet.Part("cabinet"), order: Depth.Item);
            cabinet.AddPart(sheet.Part("woofer"), sheet.Point("cabinet"), Depth.Item);
            cabinet.AddPart(sheet.Part("tweeter"), sheet.Point("cabinet"), Depth.Item);
        });
        speaker.Add(new Body { Mass = 60, GravityScale = 2, FreezesRotation = true });
        speaker.AddBox(new(1.3f, 2));
        speaker.AddParticles(
            Fx.Ring.Scaled(2) with
            {
                Loops = true,
                Duration = 0.25f,
                Lifetime = 0.6f,
                Order = Depth.Item - 1,
                Colors = [Hues.Teal, Hues.Pink],
            },
            Fx.Twinkles.Scaled(0.6f).Steady(rate: 7) with
            {
                Sprites = [Art.Sprite("bombs/note-1"), Art.Sprite("bombs/note-2"), Art.Sprite("bombs/note-3")],
                Order = Depth.Item - 1,
                Radius = 0.8f,
                Direction = 90,
                Spread = 220,
                Lifetime = 0.9f,
                Rotation = (-25, 25),
            });
        // Held back by PlaysWhenEnabled = false, so it shows only when something plays it; it is
        // made first because BassPulse needs the reference.
        var thump = speaker.AddEffect(
            "thump",
            default,
            Fx.Ring.Scaled(5) with
            {
                PlaysWhenEnabled = false,
                Lifetime = 0.45f,
                Order = Depth.Item - 1,
                Colors = [Hues.Pink, Hues.Teal],
            });
        speaker.Add(new BassPulse(radius: 6, speed: 4) { Ring = thump });
        speaker.Add(new LeapsClear(radius: 2));
        speaker.Add(new SoundCue(BombSounds.WindUp));
        // The initializer runs before the outer Add, so the Animator is already on the speaker
        // when this component joins it.
        speaker.Add(new loudspeaker
        {
            explosiveRadius = 8,
            explosiveForce = 11_000,
            explosiveDamage = 120,
            explosiveStrength = 2,
            damageLayer = Layers.Blast,
            explosionPrefab = Burst,
            triggerSound = BombSounds.PowerChord,
            musicFragments = Notes,
            anim = speaker.Add(new Animator { Clips = [Beat] }),
        });
    }

    /// <summary>
    /// A fast rise and a slow fall: with a swell of 0.45 the keys go from 0 up to 0.45 at 0.12,
    /// then back to 0 at 0.7. Starting and ending on 0 lets one beat follow another without a jump.
    /// </summary>
    private static Track Thump(string part, Channel channel, float swell) =>
        Track.Keyed(part, channel, (0, 0), (0.12f, swell), (0.7f, 0));

    private static Template Note(string art, Color color)
    {
        // Made outside the lambda, so the notes built from one template share a single burst in
        // their own colour.
        var pop = OneShot.Of("Note Burst", Explosions.Energy(color, size: 3));
        return new Template("Note", note =>
        {
            note.Layer = Layers.Projectile;
            note.AddSprite(Art.Sprite($"bombs/{art}"), Depth.Item);
            note.Add(new Body { Mass = 2, GravityScale = 2.5f, LinearDamping = 0.5f, IsBullet = true });
            note.AddCircle(radius: 0.5f);
            note.AddParticles(Fx.Twinkles.Trailing(perUnit: 0.7f) with { Speed = 1, Lifetime = 0.35f, Colors = [color] });
            note.Add(new SpeakerNoteFragment
            {
                explosiveRadius = 3,
                explosiveForce = 3000,
                explosiveDamage = 45,
                numberOfRays = 12,
                damageLayer = Layers.Blast,
                explosionPrefab = pop,
                exloisiveSoundEffect = BombSounds.Chime,
            });
        });
    }
}
