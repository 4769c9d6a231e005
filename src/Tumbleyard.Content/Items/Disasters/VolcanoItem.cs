/*
 * Raises a volcano out of the street and sets up its eruptions. Build first creates the eruption
 * effect, silent, at the crater, and hangs the lava throwing and the scalding on that effect's
 * object. It then hands the effect to the Volcano component, whose appearTime sets how long the
 * clearing zone, the cone's rise and the rubble last. Burst supplies the eruption's particle
 * layers, and LavaRock is the template that gets thrown.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>A mountain that heaves itself out of the street and lobs lava.</summary>
public static class VolcanoItem
{
    /// <summary>
    /// Applied to the cone and to the crater's offset alike; scaling only one would move the fire
    /// off the mouth of the mountain.
    /// </summary>
    private const float Scale = 1.3f;

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster, "Volcano", "Volcano", "icons/volcano", new Template("Volcano", Build))
    {
        IsLockedFromSecondDay = true,
    };

    private static readonly Template LavaRock = new("Lava Rock", rock =>
    {
        // Light enough to be still in the air when it turns solid, three seconds after the throw.
        rock.Layer = Layers.Projectile;
        rock.AddBody(mass: 15).GravityScale = 0.7f;
        // Disabled at first, so the rock collides with nothing until the circle is switched on.
        rock.AddCircle(0.7f).Enabled = false;
        rock.Add(new VolcanoFragment
        {
            explosiveRadius = 5.5f,
            explosiveForce = 14_000,

            // A rock that lands on a monster bursts inside the limb that it struck, and every ray meets that limb alone.
            explosiveDamage = 120,
            damageElement = damageElement.fire,
            damageLayer = Layers.Blast,
            explosionPrefab = Explosions.Small,
            exloisiveSoundEffect = Sounds.BlastSmall,
        });
        rock.AddSprite(Art.Sprite("disasters/lava-rock"), Depth.Item);
        rock.AddParticles(
            Fx.Flame.Scaled(1.6f) with { Order = Depth.Item - 1, Rate = 22, Area = new(0.5f) },
            Fx.SmokeTrail with { RatePerDistance = 1.2f, Colors = [Hues.Soot, Hues.Smoke] });
    });

    private static void Build(SceneObject volcano)
    {
        var sheet = Art.Sheet("disasters/volcano");
        // The offset from the cone's point to the crater's, in the units of the sheet. It is
        // scaled by hand because the effects hang on the volcano and not on the scaled cone.
        var crater = (sheet.Point("crater") - sheet.Point("cone")) * Scale;
        // Switching off PlaysWhenEnabled on each layer keeps the eruption from going off as soon
        // as the volcano is spawned. Volcano holds the system as volcanoVfx.
        var eruption = volcano.AddEffect(
            "eruption", crater, [.. Burst().Select(layer => layer with { PlaysWhenEnabled = false })]);
        // Each blast tosses those who stand on the slopes, who would otherwise watch the lava fly over them.
        eruption.Owner.Add(new Eruption(LavaRock, count: 3, DisasterSounds.Eruption)
        {
            Rise = (9.5f, 12),
            Scatter = 4.5f,
            Aimed = 2,
            Heave = (11, 10),
        });
        // Sits on the object that carries the burst, whose first layer is the one that reports
        // hits on characters.
        eruption.Owner.Add(new Scalding(new Blow(1, 2000, 25, damageElement.fire), interval: 0.4f));

        // It outlasts the last lava rock.
        var rules = volcano.Add(new Volcano { volcanoVfx = eruption, timeToDisapear = 2, autoDestroyWhenDisapeared = true });
        volcano.Add(new SoundCue(DisasterSounds.Rumble));

        // It rises behind whoever stands there, who would hide it.
        var clearing = volcano.AddChild("clearing", zone =>
        {
            zone.Layer = Layers.Zone;
            zone.AddBox(new(10, 6), offset: new(0, 3), isTrigger: true);
            zone.Add(new Draught { Lift = 6, Centring = -1.6f, Grip = 8 });
        });
        // The zone pushes only while the mountain comes up. The cone's PopIn runs 0.6 longer, so
        // the pushing has ended before the rise is complete.
        clearing.Remove(rules.appearTime);
        volcano.AddChild("cone", cone =>
        {
            cone.LocalScale = new Vector2(Scale);
            cone.AddSprite(sheet.Part("cone").Sprite, Depth.Scenery);
            cone.Add(new PopIn(rules.appearTime + 0.6f));
        });

        // The dust stops 0.4 before appearTime is over, so appearTime has to stay above 0.4. The
        // debris copies Duration and Area from here, which keeps the two layers together.
        var heave = Fx.Dust.Scaled(2.2f) with
        {
            Burst = 0,
            Duration = rules.appearTime - 0.4f,
            Rate = 28,
            Area = new(14, 0),
            Order = Depth.Scenery + 1,
        };
        volcano.AddEffect("rubble", Vector2.Zero, heave, Fx.Debris with
        {
            Burst = 0,
            Duration = heave.Duration,
            Rate = 16,
            Area = heave.Area,
        });
        // The order of one below the cone makes the smoke come up from behind the rim. The delay
        // of 1.4 is a fixed number, not derived from appearTime, so look at it again if the rise
        // gets longer or shorter.
        volcano.AddEffect(
            "plume", crater,
            Fx.Smoke.Scaled(2.4f).Steady(rate: 6) with
            {
                Order = Depth.Scenery - 1,
                Delay = 1.4f,
                Direction = 90,
                Spread = 50,
                Drag = 1.2f,
                Lifetime = (1.8f, 2.8f),
                ColorOverLife = [Hues.Orange, Hues.Soot, Hues.Soot, Hues.Smoke],
            },
            Fx.Glow.Scaled(3).Steady(rate: 2) with { Delay = 1.4f, Lifetime = 1, AlphaOverLife = Fx.FadeInOut });
    }

    private static ParticleSettings[] Burst()
    {
        // The base for two layers. With 10 drops at once and 40 a second for 0.6, it throws about
        // 34 drops.
        var fountain = Fx.Droplets.Scaled(1.7f) with
        {
            Burst = 10,
            Duration = 0.6f,
            Rate = 40,
            Area = new(2, 0),
            Spread = 50,
            Speed = (12, 24),
            Gravity = 30,
            Lifetime = (1.6f, 2.4f),
            Colors = [Hues.Yellow, Hues.Orange, Color.Hex(0xFF5A2B)],
        };
        // The first layer is a thin copy of the fountain, about 11 drops, and alone reports hits.
        // Contacts thus come from roughly a quarter of the visible spray, and changing its Burst
        // or Rate changes how often characters are struck, not just the look.
        return
        [
            fountain with { Burst = 4, Rate = 12, ReportsHitsOn = Layers.Characters },
            fountain,
            Fx.FirePuffs.Scaled(2.6f) with
            {
                Order = Depth.Scenery - 1,
                Duration = 0.5f,
                Rate = 30,
                Direction = 90,
                Spread = 36,
                Speed = (10, 30),
                Lifetime = (0.6f, 1.2f),
            },
            Fx.Starburst.Scaled(5) with { Order = Depth.Scenery - 1 },
            Fx.Glow.Scaled(8),
            Fx.Ring.Scaled(7) with { Aspect = new(1, 0.25f), Lifetime = 0.6f },
        ];
    }
}
