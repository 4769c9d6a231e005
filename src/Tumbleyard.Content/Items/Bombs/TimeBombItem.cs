using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>Dynamite on a clock, which sticks to the limb that it is put on.</summary>
public static class TimeBombItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "TimeBomb", "Time Bomb", "icons/time-bomb", new("Time Bomb", Build));

    private static void Build(SceneObject bomb)
    {
        var sheet = Art.Sheet("bombs/time-bomb");
        bomb.Layer = Layers.Item;
        bomb.AddChild("picture", picture =>
        {
            picture.Add(new PopIn());
            picture.AddPart(sheet.Part("pack"), order: Depth.Item);
            picture.AddPart(sheet.Part("hand"), order: Depth.Item).Add(new Spinner(-360f / TimerBomb.FuseSeconds));
        });
        bomb.AddParticles(
            Fx.Ring.Scaled(2.4f) with { Loops = true, Duration = 1, IsLocal = true, Colors = [Hues.Red] },
            Fx.Glow.Scaled(2.2f) with { Loops = true, Duration = 1, IsLocal = true, Colors = [Hues.Red] });

        // Both start switched off, so that the bomb does not find itself when it feels for something to stick to.
        var body = bomb.Add(new Body { Mass = 15, GravityScale = 2, Enabled = false });
        var box = bomb.AddBox(new(2.7f, 1.9f));
        box.Enabled = false;
        bomb.Add(new TimerBomb
        {
            explosiveRadius = 9,
            explosiveForce = 26_000,
            explosiveDamage = 320,
            explosiveStrength = 3,
            damageLayer = Layers.Blast,
            explosionPrefab = Explosions.Large.WithConcussion(radius: 8, speed: 12),
            exloisiveSoundEffect = Sounds.BlastLarge,
            rigidbody2d = body,
            collider2d = box,
            tick = BombSounds.Tick,
        });
    }
}
