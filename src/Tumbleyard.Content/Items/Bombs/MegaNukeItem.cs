/*
 * Puts the largest bomb in the palette as a locked entry, built like the ordinary bomb from a
 * falling shell and a blast component, with a glow added.
 */
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>The end of everything in sight.</summary>
public static class MegaNukeItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "MegaNuke", "Mega Nuke", "icons/mega-nuke", new("Mega Nuke", Build)) { IsLocked = true };

    private static void Build(SceneObject bomb)
    {
        bomb.AddFallingShell("bombs/mega-nuke", gravityScale: 1.6f);
        bomb.AddGlow(Hues.Lime with { A = 0.6f }, size: 9, position: new(0, 4));
        // OnTheGround flattens the scorch by 10 / 34, about 0.29, so it spreads 34 wide but stays
        // about 10 tall, as under the ordinary bomb.
        bomb.Add(new NuclearBomb
        {
            explosiveRadius = 30,
            explosiveForce = 45_000,
            explosiveDamage = 1000,
            explosiveStrength = 4,
            numberOfRays = 120,
            damageLayer = Layers.Blast,
            explosionPrefab = Explosions.Huge.OnTheGround(scorchWidth: 34),
            exloisiveSoundEffect = Sounds.BlastHuge,
            dropSound = BombSounds.Siren,
        });
    }
}
