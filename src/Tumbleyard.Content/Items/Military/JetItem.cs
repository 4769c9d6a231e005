/*
 * Offers the jet in the palette and builds it around an A10Warthog, which gets the aim line, the
 * cannon round and the plane's renderer. Each shot plays the muzzle flash, and the end of
 * preparation starts the exhaust and the flyby sound.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A shark-mouthed jet on a strafing run.</summary>
internal static class JetItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "Jet", "Jet", "icons/jet", new("Jet", Build), Gesture.DragToAim);

    private static void Build(SceneObject plane)
    {
        var sprite = Art.Sprite("military/jet");
        var line = plane.AddAimLine();
        plane.AddPreview(sprite, line).Add(new KeepsUpright());
        // The renderer starts disabled because the preview shows the same sprite during aiming;
        // enabled, the two would be drawn together.
        var jet = plane.Add(new A10Warthog
        {
            lineRenderer = line,
            spriteRenderer = plane.Add(new SpriteRenderer { Sprite = sprite, Order = Depth.Item, Enabled = false }),
            bulletPrefab = Munitions.CannonRound,
            bulletForce = 70,
            shotSound = Sounds.Shot,
            autoDestroyWhenDisapeared = true,
        });
        var exhaust = plane.AddExhaust(new Vector2(-4.3f, 0), size: 1.4f, playsWhenEnabled: false);
        var flash = plane.AddMuzzleFlash(new Vector2(4.3f, -0.55f));
        jet.Fired += flash.Play;
        // Polls onPrepare, so the exhaust, built not to play when enabled, stays off while the
        // player is still aiming.
        plane.Add(new Once(() => !jet.onPrepare, () =>
        {
            exhaust.Play();
            SoundManager.Required.ForcePlaySFx(MilitarySounds.Flyby);
        }));
    }
}
