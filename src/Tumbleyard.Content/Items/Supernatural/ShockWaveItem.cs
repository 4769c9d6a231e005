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

    private static void Build(SceneObject wave)
    {
        var ring = Fx.Ring with
        {
            Sprites = [Art.Sprite("supernatural/shock-ring")],
            Size = 14,
            Lifetime = 0.55f,
            Colors = [Color.White],
        };
        wave.AddParticles(
            ring with { AlphaOverLife = Fx.FadeLate },
            ring with { Delay = 0.1f, Size = 10 },
            Fx.Ring with { Size = 22, Lifetime = 0.7f, Colors = [Hues.Ice] },
            Fx.Starburst with { Sprites = [Art.Sprite("supernatural/shock-core")], Size = 6.5f, Colors = [Color.White] },
            Fx.Glow.Scaled(6) with { Order = Depth.Effect - 1, Colors = [Hues.Blue with { A = 0.5f }] },
            Fx.Flash.Scaled(3),
            Fx.Sparks.Scaled(2) with { Burst = 26, Gravity = 0, Radius = 1.5f, Colors = [Hues.Ice, Hues.Blue] },
            Fx.Twinkles.Scaled(2) with { Burst = 12, Colors = [Hues.Ice] });
        wave.Add(new SoundCue(SupernaturalSounds.Pulse));
        wave.Add(new ShockWave());
    }
}
