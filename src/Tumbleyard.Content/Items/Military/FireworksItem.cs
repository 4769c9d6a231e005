/*
 * Offers a crate of fireworks in the palette and builds it around a FireworkLaucher. Shell makes
 * one template for each colour pair, with its tail, its flight body and the burst it ends in.
 * Build hands those templates to the launcher along with the mouth they leave from, and ties the
 * flash and the crate's jolt to each Fired event.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Guns;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A crate of rockets that burst in four colours, low enough to singe a head.</summary>
internal static class FireworksItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "Fireworks", "Fireworks", "icons/fireworks", new("Fireworks", Build));

    /// <summary>
    /// Made once and shared by the crates; each launcher gets a list of its own that holds the same
    /// four templates.
    /// </summary>
    private static readonly Template[] Shells =
    [
        Shell("pink", Hues.Pink, Hues.Yellow),
        Shell("gold", Hues.Yellow, Hues.Red),
        Shell("blue", Hues.Blue, Hues.Cream),
        Shell("green", Hues.Lime, Hues.Violet),
    ];

    private static void Build(SceneObject item)
    {
        var crate = item.AddChild("crate");
        crate.AddChild("picture", new Vector2(0, 2.1f)).AddSprite(Art.Sprite("military/firework-box"), Depth.Item);
        crate.Add(new PopIn());
        crate.AddSparks(new Vector2(1.8f, 0.5f), Hues.Yellow, size: 0.5f);
        var mouth = item.AddChild("mouth", new Vector2(0, 3));
        var flash = mouth.AddMuzzleFlash(default);
        // A muzzle flash points along X, so a quarter turn sends it up out of the crate. Only the
        // flash is turned: the mouth, which is also the spawn point, keeps its rotation.
        flash.Owner.LocalRotation = 90;
        var launcher = item.Add(new FireworkLaucher
        {
            fireworks = [.. Shells],
            spawnPoint = mouth,
            pushForce = 14.5f,
            fireworkLauchClip = MilitarySounds.FireworkRise,
            timeToDisapear = 1.5f,
            autoDestroyWhenDisapeared = true,
        });
        launcher.Fired += () =>
        {
            flash.Play();
            // Squashes the crate wider and lower for a moment. The mouth is its sibling, not its
            // child, so the spawn point stays put.
            crate.PunchScale(new Vector2(0.14f, -0.18f), duration: 0.3f, vibrato: 10);
        };
    }

    private static Template Shell(string name, Color petals, Color heart)
    {
        // The outer shell of petals. The burst below copies it twice with lower speeds, so the
        // heart colour opens inside the petals instead of mixing with them.
        var stars = Fx.Sparks with
        {
            Burst = 46,
            Speed = (21, 24),
            Size = (0.8f, 1.1f),
            Lifetime = (0.9f, 1.3f),
            Drag = 3.2f,
            Gravity = 4,
            Stretch = 0.09f,
            Colors = [petals],
        };
        // The twinkles start late and have no burst of their own: they run from 0.35 to 1.15
        // seconds, filling the space as the petals, which live 0.9 to 1.3, die away.
        var burst = OneShot.Of(
            "Firework Burst",
            stars,
            stars with { Burst = 24, Speed = (10, 13), Colors = [heart] },
            stars with { Sprites = Fx.Pictures("star"), Burst = 12, Speed = (15, 19), Stretch = 0, Colors = [heart, petals] },
            Fx.Flash.Scaled(3),
            Fx.Glow.Scaled(7) with { Colors = [petals with { A = 0.45f }], IsAdditive = false, Lifetime = 0.7f },
            Fx.Twinkles with
            {
                Delay = 0.35f,
                Burst = 0,
                Duration = 0.8f,
                Rate = 60,
                Radius = (2, 7),
                Speed = 0,
                Gravity = 3,
                Colors = [petals, heart, Color.White],
            });
        return new Template("Firework", shell =>
        {
            shell.AddSprite(Art.Sprite($"military/firework-{name}"), Depth.Item - 1);
            shell.AddEffect("tail", new Vector2(-0.7f, 0), Fx.Twinkles.Steady(rate: 45) with
            {
                Speed = (0, 2),
                Gravity = 6,
                Colors = [petals, Hues.Cream],
            });
            shell.Add(new FacesTravel(shell.AddBody()));
            shell.Add(new FireworkBullet { damageElement = Gameplay.World.damageElement.fire, numberOfRays = 40 }
                .Charged(burst, MilitarySounds.FireworkPop, radius: 9, force: 12_000, damage: 45, wound: 1));
        });
    }
}
