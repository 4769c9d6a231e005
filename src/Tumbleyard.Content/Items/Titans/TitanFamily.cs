using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>The giant machines that the player steers.</summary>
public static class TitanFamily
{
    public static readonly PaletteEntry[] Entries =
    [
        Entry("SonarTitan", "Sonar Diver", "sonar-diver", SonarDiver.Build, "Walk with WASD, aim with the red stick, and hold Space to fly."),
        Entry("AstroGurnel", "Ring Raider", "ring-raider", RingRaider.Build, "Fly with WASD, and aim the beams with the red stick."),
        Entry("AstroGGurnel", "Rocket Rex", "rocket-rex", RocketRex.Build, "Walk with WASD, and hold the red stick to fire rockets."),
        Entry("Blarehorn", "Blarehorn", "blarehorn", Blarehorn.Build, "March with WASD, and hold the red stick to play the horn."),
        Entry("CameraTitan", "Shutterbug", "shutterbug", Shutterbug.Build, "Fly with WASD, and press Space to swing the flash."),
    ];

    private static PaletteEntry Entry(string itemName, string title, string art, Action<SceneObject, SvgSheet> build, string hint)
    {
        var template = new Template(title, root => build(root, Art.Sheet($"titans/{art}")));
        return new(ItemCategories.Titan, itemName, title, $"icons/{art}", template, Gesture.Steer) { Hint = $"Tap to drop it in. {hint}" };
    }
}
