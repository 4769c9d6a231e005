/*
 * Builds a storm from four particle layers and one component that answers their hits. Invisible
 * probes drop from the cloud, and where one meets a monster or the ground
 * ParticleCollisionInstance has the Strike bolt and the Burst explosion to put there. The cloud,
 * smoke and rain are only for show and report no hits. CloudHeight and StrikeSeconds tie the
 * layers together, so that bolts, rain and cloud share one height and end at about the same time.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>An angry cloud whose lightning blasts whatever it strikes.</summary>
public static class ThunderstormItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "Thunderstorm", "Storm", "icons/thunderstorm", new("Thunderstorm", Build));

    /// <summary>
    /// Used both for where the particles start and for the bolt's LightningBolt, so that a bolt
    /// reaches up to the cloud.
    /// </summary>
    private const float CloudHeight = 16.5f;
    /// <summary>
    /// How long probes are sent out; the other layers and the destroy delay add their own margins
    /// to it, so change the length of the storm here.
    /// </summary>
    private const float StrikeSeconds = 3.5f;

    private static readonly Template Strike = new("Lightning Strike", strike =>
    {
        strike.AddBeam(Hues.Blue, width: 0.42f, Depth.Item - 1);
        strike.Add(new LightningBolt(CloudHeight));
    });

    // A bolt jolts the monster that it strikes, as well as burning it.
    private static readonly Template Burst =
        OneShot.Of("Lightning Burst", Explosions.Energy(Hues.Blue, size: 4)).WithConcussion(radius: 4, speed: 5);

    private static void Build(SceneObject storm)
    {
        var sky = new Vector2(0, CloudHeight);
        // One picture that lives 3.5 + 1.3 = 4.8 seconds. It swells to 1.08 at 5% of that, about
        // 0.24 seconds, settles to full size, and starts to shrink at 93%, about 4.5 seconds.
        var cloud = Fx.Single with
        {
            Sprites = [Art.Sprite("bombs/storm-cloud", pixelsPerUnit: 90)],
            Order = Depth.Item + 1,
            IsLocal = true,
            Offset = sky,
            Size = 12,
            Lifetime = StrikeSeconds + 1.3f,
            SizeOverLife = new((0, 0), (0.05f, 1.08f), (0.08f, 1), (0.93f, 1), (1, 0)),
        };
        // A probe covers up to 200 × 0.3 = 60 units, well past the 16.5 to the ground, and gets
        // there in about 0.08 seconds. One at the start and 2.6 a second for 3.5 seconds make
        // about ten strikes. Their area is 7 wide against the cloud's 12, which keeps the bolts
        // under it.
        storm.AddParticles(
            // Unseen and very fast, these find where each bolt lands.
            new ParticleSettings
            {
                Delay = 0.5f,
                Duration = StrikeSeconds,
                Burst = 1,
                Rate = 2.6f,
                Offset = sky,
                Area = new(7, 0),
                Direction = -90,
                Spread = 0,
                Speed = 200,
                Lifetime = 0.3f,
                Size = 0,
                ReportsHitsOn = Layers.Blast | Layers.Ground,
            },
            cloud,
            Fx.Smoke.Scaled(3) with
            {
                Order = Depth.Item,
                Duration = StrikeSeconds + 0.3f,
                Rate = 9,
                Offset = sky,
                Area = new(11, 1),
                Speed = (0, 2),
                Gravity = 0,
                Colors = [Hues.Soot, Hues.Smoke],
            },
            Fx.Droplets with
            {
                Order = Depth.Item - 2,
                Burst = 0,
                Duration = StrikeSeconds + 0.5f,
                Rate = 60,
                Offset = sky,
                Area = new(10, 0),
                Direction = -92,
                Spread = 0,
                Speed = (18, 24),
                Size = 0.2f,
                Stretch = 0.03f,
                Lifetime = 0.8f,
                SizeOverLife = null,
                Colors = [Hues.Ice with { A = 0.7f }],
            });
        storm.Add(new ParticleCollisionInstance
        {
            explosiveRadius = 4,
            explosiveForce = 14_000,
            explosiveDamage = 80,
            explosiveStrength = 2,

            // Lightning chars and sets alight; it does not tear.
            damageElement = damageElement.fire,
            damageLayer = Layers.Blast,
            explosionPrefab = Burst,
            exloisiveSoundEffect = BombSounds.Thunder,
            isAutoDestroy = false,
            EffectsOnCollision = [Strike],
            DestroyTimeDelay = StrikeSeconds + 0.3f,
        });
    }
}
