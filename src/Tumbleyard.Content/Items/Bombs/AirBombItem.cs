/*
 * Puts the ordinary bomb in the palette: Entry carries a template that is filled in by Build,
 * which adds the falling shell and then the AirCraftBomb with its blast settings.
 */
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Bombs;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Bombs;

/// <summary>The ordinary bomb: it throws and wounds, and it takes a few to kill.</summary>
public static class AirBombItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "AirBomb", "Air Bomb", "icons/air-bomb", new("Air Bomb", Build));

    private static void Build(SceneObject bomb)
    {
        // The shell's nose is about 2.6 above the object's origin, so OnTheGround lifts the
        // explosion by 2.6 + 2.4 = 5 to bring it out of the ground.
        bomb.AddFallingShell("bombs/air-bomb", gravityScale: 3);
        bomb.Add(new AirCraftBomb
        {
            explosiveRadius = 10,
            explosiveForce = 17_000,
            explosiveDamage = 260,
            explosiveStrength = 2,
            numberOfRays = 90,
            damageLayer = Layers.Blast,
            explosionPrefab = Explosions.Large.OnTheGround(scorchWidth: 10),
            exloisiveSoundEffect = Sounds.BlastLarge,
            dropSound = Sounds.Whistle,
        });
    }
}
