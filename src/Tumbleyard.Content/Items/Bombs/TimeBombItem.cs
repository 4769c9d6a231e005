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

    private static readonly Vector2[] WireEnds = [new(-1.03f, 0.87f), new(1.03f, 0.87f)];

    private static void Build(SceneObject bomb)
    {
        var sheet = Art.Sheet("bombs/time-bomb");
        bomb.Layer = Layers.Item;
        Countdown countdown = null!;
        bomb.AddChild("picture", picture =>
        {
            picture.Add(new PopIn());

            // A child of the pop-in, so that the two never fight over the scale.
            picture.AddChild("strain", strain =>
            {
                strain.AddPart(sheet.Part("pack"), order: Depth.Item);
                strain.AddPart(sheet.Part("hand"), order: Depth.Item).Add(new Spinner(-360f / TimerBomb.FuseSeconds));
                var lamp = strain.AddChild("lamp", sheet.Point("pack") + new Vector2(0, 0.95f));
                lamp.AddGlow(Hues.Red, size: 3.6f, order: Depth.Item + 1);
                lamp.AddGlow(Hues.Yellow, size: 1.4f, order: Depth.Item + 1);
                countdown = strain.Add(new Countdown(TimerBomb.FuseSeconds) { Light = lamp });

                // The wires fizz at their ends.
                foreach (var end in WireEnds)
                {
                    strain.AddSparks(sheet.Point("pack") + end, Hues.Yellow, size: 0.45f);
                }
            });
        });
        bomb.AddParticles(
            Fx.Ring.Scaled(2.4f) with { Loops = true, Duration = 1, IsLocal = true, Colors = [Hues.Red] });
        bomb.Add(SoundCue.When(() => countdown.Remaining <= 1, BombSounds.Hurry));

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
