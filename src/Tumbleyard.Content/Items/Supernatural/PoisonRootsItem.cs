using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>Thorny vines that sprout from the tap and take root in a limb.</summary>
public static class PoisonRootsItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "PoisonRoots", "Roots", "icons/poison-root", new("Poison Roots", Build));

    private static void Build(SceneObject roots)
    {
        var sprout = new Curve((0, 0), (0.1f, 1.12f), (0.17f, 1), (0.75f, 1), (1, 0));
        var vines = Fx.Single with
        {
            Sprites = [Art.Sprite("supernatural/poison-root") with { Pivot = new(0.5f, 0.03f) }],
            Lifetime = (1.1f, 1.4f),
            Size = (1.3f, 2),
            Spin = (-14, 14),
            SizeOverLife = sprout,
        };
        roots.AddParticles(
            Fx.Single with
            {
                Sprites = [Art.Sprite("supernatural/root-mark")],
                Order = Depth.Effect + 1,
                Lifetime = 1.4f,
                Size = 2.8f,
                Spin = 30,
                SizeOverLife = sprout,
            },
            [
                .. Enumerable.Range(0, 6)
                    .Select(i => vines with { Delay = i * 0.03f, Rotation = ((i * 60) - 15, (i * 60) + 15) }),
                Fx.Smoke.Scaled(1.6f) with { Order = Depth.Effect - 1, Burst = 8, Colors = [Hues.Violet with { A = 0.8f }] },
                Fx.Twinkles with
                {
                    Sprites = Fx.Pictures("bubble"), Duration = 0.7f, Rate = 14, Gravity = -6, Colors = [Hues.Lime, Hues.Violet],
                },
            ]);
        roots.Add(new SoundCue(SupernaturalSounds.Roots));
        roots.Add(new PoisonRoot());
    }
}
