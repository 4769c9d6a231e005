using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>A mine that hops after a monster and fires a star of lasers.</summary>
public static class LaserMineItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "LaserMine", "Laser Mine", "icons/laser-mine", new("Laser Mine", Build));

    private const int Lasers = 8;
    private const float StarDegreesPerSecond = 40;

    private static readonly Template Burst =
        OneShot.Of("Laser Burst", [.. Explosions.Fiery(4.5f), .. Explosions.Energy(Hues.Pink, size: 8)]);

    private static void Build(SceneObject mine)
    {
        // Its lasers start inside it.
        mine.Layer = Layers.HiddenItem;
        mine.AddChild("picture", picture => picture.Add(new PopIn())).AddSprite(Art.Sprite("bombs/laser-mine"), Depth.Item);
        mine.AddGlow(Hues.Pink, size: 2.6f, order: Depth.Item + 1).Owner.Add(new Throb(0.5f, perSecond: 3));
        mine.AddCircle(radius: 1.25f).Bounciness = 0.4f;
        mine.Add(new LeapsClear(radius: 1.25f) { Sideways = 4 });
        mine.Add(new SoundCue(BombSounds.Charge));

        // The star turns, so that its beams sweep across the monster for the second before they cut.
        var star = mine.AddChild("star", star => star.Add(new Spinner(StarDegreesPerSecond)));
        var lasers = Enumerable.Range(0, Lasers).Select(i => AddLaser(star, i * 360f / Lasers)).ToArray();
        mine.Add(new LazerCutBomb
        {
            explosiveRadius = 7,
            explosiveForce = 16_000,
            explosiveDamage = 200,
            explosiveStrength = 2,
            damageLayer = Layers.Blast,
            explosionPrefab = Burst.WithConcussion(radius: 8, speed: 8),
            exloisiveSoundEffect = Sounds.BlastLarge,
            rootRays = lasers,
            visibleLazer = lasers,
            // Little drag, so that once clear of a monster it drops back beside it instead of hanging over its head.
            rb = mine.Add(new Body { Mass = 25, LinearDamping = 0.3f, AngularDamping = 2, GravityScale = 1.5f, IsBullet = true }),
        });
    }

    private static SceneObject AddLaser(SceneObject star, float angle) => star.AddChild("laser", laser =>
    {
        laser.LocalRotation = angle;
        laser.AddBeam(Hues.Pink, width: 0.5f, Depth.Item - 1);
        laser.Add(new SightLine { End = laser.AddSparks(Vector2.Zero, Hues.Pink, size: 0.6f).Owner });
        laser.SetActive(false);
    });
}
