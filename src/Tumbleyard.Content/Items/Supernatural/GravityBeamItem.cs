/*
 * Registers the gravity beam in the palette and assembles its scene object. Build lays out the
 * saucer, the beam, a marker that carries the weight, and two ground effects, one for the pull and
 * one for the smash, both of which start switched off. GravityWeapon is added to the finished
 * object, and Build also schedules a fade worked out from that weapon's total time. SmashEffect
 * stands apart as a shared template that is made once.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A saucer's beam that draws monsters in, hoists them with a weight and slams both down.</summary>
public static class GravityBeamItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "GravityBeam", "Gravity", "icons/gravity-weapon", new("Gravity Beam", Build));

    /// <summary>
    /// The ring's aspect flattens it to look as if it lay on the ground: 20 wide, but only 0.16 of
    /// that, or 3.2, high.
    /// </summary>
    public static readonly Template SmashEffect = OneShot.Parked(
        "Gravity Smash",
        [
            .. Explosions.Energy(Hues.Teal, size: 6),
            Fx.Ring with { Size = 20, Aspect = new(1, 0.16f), Lifetime = 0.6f },
            Fx.Dust.Scaled(2.6f) with { Burst = 12 },
            Fx.Debris.Scaled(1.4f) with { Burst = 12 },
        ]);

    /// <summary>
    /// An upper limit for the saucer, not a fixed place. With the top of the view at 25 it hangs at
    /// 22.4, and with the top at 40 it stays at 31.
    /// </summary>
    private const float SaucerHeight = 31;
    /// <summary>
    /// Used both as the length of the fade and as the lead it gets before the end, so that the two
    /// finish together.
    /// </summary>
    private const float FadeSeconds = 0.7f;

    private static void Build(SceneObject beam)
    {
        var weight = Art.Sprite("supernatural/gravity-weight");
        // Used for the carried weight and for the picture left after the smash. They have to
        // agree, or the weight would seem to jump when one replaces the other at ground level.
        var lift = new Vector2(0, 1.8f);
        // Common base for the rising arrows of the pull and the falling ones of the smash, which
        // set their own direction, speed and lifetime.
        var chevrons = new ParticleSettings
        {
            Sprites = [Art.Sprite("supernatural/gravity-chevron")],
            Order = Depth.Item - 1,
            IsLocal = true,
            Loops = true,
            Rate = 6,
            Spread = 0,
            Size = 2.4f,
            Colors = [Hues.Teal],
            IsAdditive = true,
            AlphaOverLife = Fx.FadeInOut,
        };
        beam.Layer = Layers.Zone;
        beam.AddChild("saucer", saucer =>
        {
            // The beam ends above the usual view, so the saucer sinks along it to stay in sight.
            saucer.Add(new PinnedTo(() => beam.Position with { Y = MathF.Min(SaucerHeight, Camera.Main.View.Max.Y - 2.6f) }));
            saucer.Add(new PopIn());
            saucer.AddSprite(Art.Sprite("supernatural/gravity-emitter"), Depth.Item + 1);
        });
        beam.AddChild("lineEffect", line => line.Add(new LineRenderer
        {
            Width = 7,
            Order = Depth.Scenery,
            Color = Hues.Teal with { A = 0.3f },
            IsAdditive = true,
            Strokes = [new() { Texture = Art.Sprite("effects/beam").Texture }],
        }));
        beam.AddChild("hit", marker =>
        {
            // The box reaches from 7 below the marker to 13 above it, so it takes in what hangs
            // beneath the weight as well.
            marker.AddBox(new(7, 20), offset: new(0, 3), isTrigger: true);
            marker.Add(new Hoist { Centring = 4, Grip = 40 });
            marker.AddChild("weight", lift, picture => picture.Add(new PopIn())).AddSprite(weight, Depth.Item);
            marker.AddParticles(Fx.Twinkles.Trailing(perUnit: 2) with
            {
                Area = new(4, 1),
                Colors = [Hues.Teal, Color.White],
            });
        });
        beam.AddChild("pull", pull =>
        {
            pull.Add(new PinnedHeight(0));
            // Half the height as offset puts the bottom edge on the pinned ground level.
            pull.AddBox(new(12, 12), offset: new(0, 6), isTrigger: true);
            pull.Add(new Draught { Centring = 2.5f, Grip = 8 });
            pull.Add(new SoundCue(SupernaturalSounds.Lift));
            pull.AddParticles(
                chevrons with { Direction = 90, Speed = 16, Lifetime = 1.5f },
                Fx.Debris.Steady(rate: 7) with { Area = new(5, 0), Spread = 0, Speed = 1, Gravity = -14 });
            pull.SetActive(false);
        });
        beam.AddChild("smash", smash =>
        {
            smash.Add(new PinnedHeight(0));
            smash.Add(new SoundCue(SupernaturalSounds.Slam));
            // The arrows start 22 up and cover about 21.9 at speed 30 in 0.73 s, so they die at
            // the ground. Change one of these numbers and the others must follow. The half turn
            // makes the picture point down.
            smash.AddParticles(
                chevrons with
                {
                    Offset = new(0, 22),
                    Direction = -90,
                    Rotation = 180,
                    Speed = 30,
                    Lifetime = 0.73f,
                    Rate = 9,
                    Loops = false,
                    Duration = 2,
                },
                // The marker vanishes on impact, so this stands in for the weight where it landed.
                Fx.Single with
                {
                    Sprites = [weight],
                    Order = Depth.Item,
                    Offset = lift,
                    Size = weight.Size.X,
                    Lifetime = 2,
                    AlphaOverLife = Fx.FadeLate,
                });
            smash.SetActive(false);
        });
        beam.Add(new GravityWeapon());

        // The weapon ends abruptly, so its looks fade just before.
        var fade = beam.Add(new DisapearObject { timeToDisapear = FadeSeconds });
        // Counted from the moment Build runs. If the weapon lasted 6 s in all, the fade would
        // start after 5.3 s.
        var fadeAt = Clock.Now + GravityWeapon.TotalSeconds - FadeSeconds;
        beam.Add(new Once(() => Clock.Now >= fadeAt, fade.Disapear));
    }
}
