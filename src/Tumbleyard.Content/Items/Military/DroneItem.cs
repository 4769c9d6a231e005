/*
 * Offers the drone in the palette and builds it in two layers. The Drone component sits on the
 * item, and the drawn parts, sparks and smoke hang on a child craft, so the wobble sways them
 * without moving the item.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A scowling eye on rotors, delivering dynamite.</summary>
internal static class DroneItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "Drone", "Drone", "icons/drone", new("Drone", Build));

    private static void Build(SceneObject item)
    {
        var plan = Blueprint.Of("drone", "hull");
        var craft = item.AddChild("craft");
        craft.Add(new Wobble(period: 0.56f) { Travel = new(0, 0.15f), Tilt = 9 });
        plan.AddHumming(craft, "hull", MilitarySounds.Buzz);
        plan.Add(craft, "rotor-1").Add(new Rotor(Vector2.UnitX));
        plan.Add(craft, "rotor-2").Add(new Rotor(Vector2.UnitX, turnsPerSecond: 7.5f));
        craft.AddSparks(plan.At("fuse"), Hues.Yellow, size: 0.6f);
        craft.AddSmokeTrail(plan.At("fuse"), size: 0.5f);
        var drone = item.Add(new Drone().Large());
        // Both lambdas read the drone afresh when called, so the sight follows a changing target
        // and stays away during preparation.
        item.AddSight(() => drone.targetPoint, when: () => !drone.isPreparing);
    }
}
