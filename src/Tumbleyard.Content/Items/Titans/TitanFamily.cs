/*
 * Lists the steerable titans for the palette, pairing each one's names and hint with the method
 * that builds it.
 */
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>The giant machines that the player steers.</summary>
public static class TitanFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        Entry("SonarTitan", "Sonar Diver", SonarDiverItem.Build, "Walk with WASD, aim with the red stick, hold Space to fly."),
        Entry("AstroGurnel", "Ring Raider", RingRaiderItem.Build, "Fly with WASD, and aim the beams with the red stick."),
        Entry("AstroGGurnel", "Rocket Rex", RocketRexItem.Build, "Walk with WASD, and hold the red stick to fire rockets.")
            with { IsLocked = true },
        Entry("Blarehorn", "Blarehorn", BlarehornItem.Build, "March with WASD, and hold the red stick to play the horn."),
        Entry("CameraTitan", "Shutterbug", ShutterbugItem.Build, "Fly with WASD, and press Space to swing the flash."),
    ];

    private static PaletteEntry Entry(string itemName, string title, Action<SceneObject, SvgSheet> build, string hint)
    {
        // The title is also the key to the art: "Sonar Diver" becomes "sonar-diver", which gives
        // titans/sonar-diver and icons/sonar-diver. Changing a title therefore means renaming
        // both.
        var art = title.ToLowerInvariant().Replace(' ', '-');
        // The sheet is looked up inside the lambda, so that happens when the template runs its
        // build, not when the entry is made.
        var template = new Template(title, root => build(root, Art.Sheet($"titans/{art}")));
        return new PaletteEntry(ItemCategories.Titan, itemName, title, $"icons/{art}", template, Gesture.Steer)
        {
            Hint = $"Tap to drop it in. {hint}",
        };
    }
}
