/*
 * Builds a three-barrelled gun that the player aims by dragging. The ClickGun sits on the item,
 * while the picture, spent cases and muzzle flashes hang under a grip that keeps upright. Each
 * Fired event plays the cases and flashes together.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Guns;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A toy-red gun with three barrels.</summary>
internal static class TripleGunItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "TripleGun", "Triple Gun", "icons/triple-gun", new("Triple Gun", Build), Gesture.DragToAim);

    /// <summary>
    /// Three cases in a burst, one for each barrel.
    /// </summary>
    private static readonly ParticleSettings Cases = Fx.Debris with
    {
        Sprites = [Art.Sprite("military/bullet")],
        PlaysWhenEnabled = false,
        Burst = 3,
        Direction = 110,
        Spread = 40,
        Speed = (7, 12),
        Size = 0.7f,
        Colors = [Color.White],
    };

    private static void Build(SceneObject item)
    {
        var plan = Blueprint.Of("triple-gun", "stock");
        var grip = item.AddChild("grip");
        grip.Add(new KeepsUpright());
        var picture = grip.AddChild("picture");
        picture.Add(new PopIn());
        plan.Add(picture, "barrels");
        plan.Add(picture, "stock");
        // The animator sits on the item but its track moves the picture by name. The clip must
        // keep the ClickGun's own name for it, as Build never plays it.
        item.AddRecoil(distance: 0.9f, picture, ClickGun.VolleyClip);

        // Playing the cases plays the flashes below them too.
        var volley = grip.AddEffect("volley", default, Cases);
        // This query is lazy and creates the flashes as it runs. Only the shotPoints list below
        // enumerates it; a second pass would add three more.
        var flashes = Enumerable.Range(1, 3).Select(number => volley.Owner.AddMuzzleFlash(plan.At($"muzzle-{number}"), 0.7f));
        var gun = item.Add(new ClickGun
        {
            lineRenderer = item.AddAimLine(),
            shotPoints = [.. flashes.Select(flash => flash.Owner)],
            bulletPrefab = Munitions.Bullet,
            bulletForce = 45,
            shotClip = MilitarySounds.Volley,
            timeToDisapear = 1,
            autoDestroyWhenDisapeared = true,
        });
        gun.Fired += volley.Play;
    }
}
