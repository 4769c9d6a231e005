/*
 * Registers the shock wave in the palette and assembles its scene object. Build layers rings,
 * flashes and sparks at the tap, adds a second group of particles pinned to the ground, and
 * finishes with a tremor, a sound and the ShockWave component. ShockWave is made without
 * arguments, so the sizes here shape the look alone, and Reach has to be kept in step with the
 * blast by hand.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A ring of force that bursts from the tap.</summary>
public static class ShockWaveItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "ShockWave", "Shock Wave", "icons/shock-wave", new("Shock Wave", Build));

    // Twice the blast's radius, so the ring's bright edge shows how far it reached.
    private const float Reach = 2 * 5.44f;

    private static void Build(SceneObject wave)
    {
        // Base for two rings. The second starts 0.08 s late and lives 0.6 s, so it is gone at 0.68
        // s, inside the 0.75 s of the first.
        var ring = Fx.Ring with
        {
            Sprites = [Art.Sprite("supernatural/shock-ring")],
            Order = Depth.Effect + 3,
            Size = Reach * 1.15f,
            Lifetime = 0.75f,
            Colors = [Color.White],
            AlphaOverLife = Fx.FadeLate,
        };
        wave.AddParticles(
            ring,
            ring with { Delay = 0.08f, Size = Reach * 0.8f, Lifetime = 0.6f, AlphaOverLife = Fx.FadeOut },
            Fx.Ring with { Size = Reach * 1.9f, Lifetime = 0.9f, Colors = [Hues.Ice] },
            Fx.Starburst with { Sprites = [Art.Sprite("supernatural/shock-core")], Size = 8, Lifetime = 0.4f, Colors = [Color.White] },
            Fx.Glow.Scaled(9) with { Order = Depth.Effect - 1, Lifetime = 0.7f, Colors = [Hues.Blue with { A = 0.6f }] },
            Fx.Flash.Scaled(7) with { Lifetime = 0.2f },
            Fx.Sparks.Scaled(2.4f) with { Burst = 34, Gravity = 0, Radius = 1.5f, Speed = (14, 30), Colors = [Hues.Ice, Hues.Blue] },
            Fx.Twinkles.Scaled(2) with { Burst = 14, Speed = (6, 14), Colors = [Hues.Ice] });

        // Where the wave meets the ground it ploughs up dust to both sides, however high it went off.
        wave.AddChild("ground", ground =>
        {
            ground.Add(new PinnedHeight(0));
            // One jet of dust used twice, at 8 and at 172 degrees. These mirror each other about
            // the vertical (180 - 8 = 172), so both sides rise at the same low angle.
            var plough = Fx.Dust.Scaled(3.4f) with
            {
                Burst = 14,
                Area = new(2, 0),
                Spread = 25,
                Speed = (8, 20),
                Drag = 3.5f,
                Lifetime = (0.5f, 0.9f),
                Colors = [Hues.Dust, Hues.Ice with { A = 0.8f }],
            };
            // The last ring is squashed to lie along the ground: about 17.4 wide and 2.4 high.
            ground.AddParticles(
                plough with { Direction = 8 },
                plough with { Direction = 172 },
                Fx.Debris with { Burst = 10, Spread = 70, Speed = (6, 14), Lifetime = (0.6f, 0.9f) },
                Fx.Ring with { Size = Reach * 1.6f, Aspect = new(1, 0.14f), Lifetime = 0.6f, Colors = [Hues.Ice] });
        });
        wave.Add(new Tremor(0.45f));
        wave.Add(new SoundCue(SupernaturalSounds.Pulse));
        wave.Add(new ShockWave());
    }
}
