/*
 * Offers the bomb rider in the palette and builds it in two states. While the player aims, the
 * preview and the line are shown and the craft child, with collider, smoke and moving parts, is
 * inactive. GrombleKamikaze is given that child as its visual body.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A delighted imp astride a winged bomb.</summary>
internal static class FlyerItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Modun, "BombRider", "Bomb Rider", "icons/flyer", new("Bomb Rider", Build), Gesture.DragToAim);

    private static void Build(SceneObject item)
    {
        var plan = Blueprint.Of("flyer", "hull");
        item.Layer = Layers.Item;
        // Without gravity it hangs where it was put while the player aims, and frozen rotation
        // keeps contacts from spinning it.
        item.Add(new Body { Mass = 20, GravityScale = 0, FreezesRotation = true });
        var line = item.AddAimLine();
        item.AddPreview(plan.Sheet.Sprite, line).Add(new KeepsUpright());

        // The collider comes with the picture, so that nothing sets the bomb off while it is aimed.
        var craft = item.AddChild("craft");
        craft.SetActive(false);
        craft.AddCircle(1.5f, new Vector2(0.8f, 0));
        craft.AddSmokeTrail(plan.At("tail"));
        plan.Add(craft, "scarf").Add(new Wobble(period: 0.14f) { Tilt = 12 });
        plan.AddHumming(craft, "hull", MilitarySounds.Buzz);
        plan.Add(craft, "propeller").Add(new Rotor(Vector2.UnitY));
        item.Add(new GrombleKamikaze { lineRenderer = line, visualBodys = [craft] }.Large());
        // The craft is inactive until the flight, so its activation serves as the cue for the cry.
        item.Add(SoundCue.When(() => craft.IsActive, MilitarySounds.Whee));
    }
}
