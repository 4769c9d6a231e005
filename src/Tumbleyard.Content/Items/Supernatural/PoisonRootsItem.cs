using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>Thorny vines that burst from the ground, coil round the tapped limb and leave their mark in it.</summary>
public static class PoisonRootsItem
{
    public static readonly PaletteEntry Entry = new(
        ItemCategories.Supernatural, "PoisonRoots", "Roots", "icons/poison-root", new("Poison Roots", Build), Gesture.TapOnLimb)
    {
        Hint = "Tap right on a monster: the roots take hold only where the tap lands on it.",
    };

    // The item lives as long as its longest layer, so this is how long the poison is seen working.
    private const float Seconds = 2.4f;

    // The coil hides the limb while it grips, and then lets go of it, so that the mark it left is seen while the poison works.
    private const float Grip = 1.1f;

    private static void Build(SceneObject roots)
    {
        var sprout = new Curve((0, 0), (0.08f, 1.12f), (0.14f, 1), (0.8f, 1), (1, 0));
        var vine = Fx.Single with
        {
            Sprites = [Art.Sprite("supernatural/poison-root") with { Pivot = new(0.5f, 0.03f) }],
            Lifetime = (Seconds - 0.4f, Seconds),
            SizeOverLife = sprout,
        };

        // Vines that coil about the limb, and the poison that works in it.
        roots.AddChild("coil", coil =>
        {
            coil.Add(new Clings());
            coil.AddParticles(
                Fx.Single with
                {
                    Sprites = [Art.Sprite("supernatural/root-mark")],
                    Order = Depth.Effect + 1,
                    IsLocal = true,
                    Lifetime = Grip,
                    Size = 2.6f,
                    Spin = 30,
                    SizeOverLife = sprout,
                },
                [
                    .. Enumerable.Range(0, 6).Select(i => vine with
                    {
                        IsLocal = true,
                        Lifetime = (Grip - 0.2f, Grip),
                        Delay = 0.12f + (i * 0.03f),
                        Size = (1.3f, 2),
                        Spin = (-14, 14),
                        Rotation = ((i * 60) - 15, (i * 60) + 15),
                    }),
                    Fx.Glow.Scaled(2.2f) with
                    {
                        Order = Depth.Effect - 1,
                        IsLocal = true,
                        Lifetime = Seconds,
                        Colors = [Hues.Lime with { A = 0.7f }],
                        AlphaOverLife = Fx.FadeInOut,
                    },
                    Fx.Twinkles with
                    {
                        Sprites = Fx.Pictures("bubble"),
                        Burst = 0,
                        Duration = Seconds - 0.8f,
                        Rate = 16,
                        Area = new(1.6f),
                        Gravity = -6,
                        Colors = [Hues.Lime, Hues.Violet],
                    },
                    Fx.Droplets with
                    {
                        Burst = 0,
                        Delay = 0.3f,
                        Duration = Seconds - 1,
                        Rate = 7,
                        Area = new(1.2f),
                        Speed = (0, 2),
                        Colors = [Hues.Lime],
                    },
                    Fx.Smoke.Scaled(1.6f) with { Order = Depth.Effect - 1, Burst = 8, Colors = [Hues.Violet with { A = 0.8f }] },
                ]);
        });

        // Where they came up: roots whip out of the ground behind the monster, which they must not hide, and sink back.
        roots.AddChild("ground", ground =>
        {
            ground.Add(new PinnedHeight(0));
            ground.AddParticles(
                vine with { Order = Depth.Scenery, Burst = 5, Area = new(3, 0), Size = (2.2f, 3.4f), Rotation = (-30, 30) },
                Fx.Debris with { Burst = 10, Spread = 60, Speed = (5, 12), Colors = [Hues.Smoke, Hues.Violet] },
                Fx.Dust.Scaled(2.2f) with { Burst = 10, Area = new(3, 0), Colors = [Hues.Dust, Hues.Violet with { A = 0.6f }] });
        });
        roots.Add(new SoundCue(SupernaturalSounds.Roots));
        roots.Add(new PoisonRoot());
    }
}
