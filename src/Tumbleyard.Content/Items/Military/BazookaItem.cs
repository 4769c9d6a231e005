/*
 * Offers the bazooka in the palette, aimed by a drag, and builds it from a picture, effects and an
 * RPG component. The RPG is given the aim line, the warhead and the backblast, while the flash and
 * the recoil hang on its Fired event.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Guns;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A shoulder tube that needs no shoulder.</summary>
internal static class BazookaItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "Bazooka", "Bazooka", "icons/bazooka", new("Bazooka", Build), Gesture.DragToAim);

    private static void Build(SceneObject item)
    {
        // Two levels, so that turning upright acts on the grip while the pop and the recoil act on
        // the picture inside it. The flash and the backblast sit on the item itself and stay clear
        // of all three.
        var grip = item.AddChild("grip");
        grip.Add(new KeepsUpright());
        var picture = grip.AddChild("picture");
        picture.AddSprite(Art.Sprite("military/bazooka"), Depth.Item);
        picture.Add(new PopIn());
        var recoil = picture.AddRecoil(distance: 1);
        var flash = item.AddMuzzleFlash(new Vector2(3, 0), size: 1.3f);
        var launcher = item.Add(new RPG
        {
            lineRenderer = item.AddAimLine(),
            bulletPrefab = Munitions.Warhead,
            smokeEffect = item.AddEffect("backblast", new Vector2(-3.4f, 0), Fx.Smoke.Scaled(1.4f) with
            {
                PlaysWhenEnabled = false,
                Burst = 8,
                Direction = 180,
                Spread = 45,
                Speed = (4, 16),
            }),
            shotClip = MilitarySounds.Rocket,
            timeToDisapear = 1,
        });
        launcher.Fired += () =>
        {
            flash.Play();
            recoil.Play();
        };
    }
}
