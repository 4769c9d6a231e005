/*
 * Builds a canister that falls as a trigger and hands its ClusterBomb component the Bomblet
 * template to scatter. Each bomblet is a solid projectile with its own smaller blast, so the
 * damage of the whole comes from the canister's settings and the bomblets' together.
 */
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>A canister that opens in the air and rains bomblets.</summary>
public static class ClusterBombItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "ClusterBomb", "Cluster", "icons/cluster-bomb", new("Cluster Bomb", Build));

    private static readonly Template Bomblet = new("Bomblet", bomblet =>
    {
        bomblet.Layer = Layers.Projectile;
        bomblet.AddSprite(Art.Sprite("bombs/bomblet"), Depth.Item);
        // A uniform disc of mass 5 and radius 0.55 would have an inertia of about 0.76, so 7 makes
        // the bomblet some nine times harder to set spinning.
        bomblet.Add(new Body { Mass = 5, Inertia = 7, GravityScale = 2, IsBullet = true });
        bomblet.AddCircle(radius: 0.55f);
        bomblet.AddSmokeTrail(size: 0.6f);
        bomblet.Add(new ClusterSubBomb
        {
            explosiveRadius = 5,
            explosiveForce = 16_000,
            explosiveDamage = 70,
            damageLayer = Layers.Blast,
            explosionPrefab = Explosions.Small,
            exloisiveSoundEffect = Sounds.BlastSmall,
        });
    });

    private static void Build(SceneObject bomb)
    {
        bomb.Layer = Layers.Item;
        bomb.AddSprite(Art.Sprite("bombs/cluster-bomb"), Depth.Item);
        bomb.AddBody(mass: 20).GravityScale = 1.5f;
        // Being a trigger, the canister notices what it touches without being pushed aside by it.
        bomb.AddCircle(radius: 1.1f, isTrigger: true);
        bomb.AddSmokeTrail(new(0, 2));
        bomb.Add(new ClusterBomb
        {
            explosiveRadius = 6,
            explosiveForce = 15_000,
            explosiveDamage = 60,
            damageLayer = Layers.Blast,
            subClusterbomb = Bomblet,
            explosionPrefab = Explosions.Medium,
            exloisiveSoundEffect = Sounds.Blast,
            dropSound = Sounds.Whistle,
        });
    }
}
