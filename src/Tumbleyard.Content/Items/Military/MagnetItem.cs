using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Guns;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>Two horseshoes, and whatever is unlucky enough to stand between them.</summary>
internal static class MagnetItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Explosives, "Magnet", "Magnets", "icons/magnet", new("Magnet", Build), Gesture.DragToAim)
        {
            Hint = "Pull them apart, then let go!",
        };

    private static readonly Template Impact = OneShot.Of("Magnet Impact", Fx.Sparks.Scaled(2) with
    {
        Burst = 18,
        Direction = 90,
        Spread = 170,
    });

    private static void Build(SceneObject item)
    {
        item.Layer = Layers.Magnet;
        var magnet = item.Add(new Magnet
        {
            N = AddHalf(item, "north", Hues.Red),
            S = AddHalf(item, "south", Hues.Blue),

            // Slow enough to see the halves draw together: at 50 a pull across the view is over in a few frames.
            pullForce = 18,
        });
        var field = item.AddBeam(Hues.Violet, width: 0.3f, Depth.Item - 1);
        item.Add(new Tether(field, magnet.N.Owner, magnet.S.Owner));
        item.Add(Hum.Of(MilitarySounds.Mains, field));
    }

    private static Body AddHalf(SceneObject item, string pole, Color color)
    {
        var half = item.AddChild(pole);
        half.AddChild("picture", picture =>
        {
            picture.AddSprite(Art.Sprite($"military/magnet-{pole}"), Depth.Item);
            picture.Add(new Wobble(period: 0.08f) { Travel = new(0, 0.04f), Tilt = 3 });
        });
        half.AddGlow(color, size: 6);
        half.AddEffect("arcs", default, Fx.Arcs.Scaled(2) with { Rate = 14 });
        half.AddCircle(1.2f);
        // Its rays start in the limb that it meets and hurt that one alone: the shove throws the rest of the monster.
        var burst = OneShot.Of("Magnet Burst", Explosions.Energy(color, size: 6.5f)).WithConcussion(radius: 7, speed: 11);
        half.Add(new MagnetSide { magnetExploision = Impact }
            .Charged(burst, MilitarySounds.Clang, radius: 7, force: 35_000, damage: 110, wound: 2));
        return half.Add(new Body { Mass = 60, IsBullet = true, FreezesRotation = true });
    }
}
