using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A stubby helicopter with a chin gun.</summary>
internal static class GunshipItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "Gunship", "Gunship", "icons/gunship", new("Gunship", Build));

    private static void Build(SceneObject item)
    {
        // It aims from its origin: that must be level with the gun, and far enough back to bring the cabin into view.
        var plan = Blueprint.Of("gunship", "origin");
        var craft = item.AddChild("craft");
        craft.Add(new Wobble(period: 1.11f) { Travel = new(0, 0.18f), Tilt = 1.5f });
        var recoil = plan.Add(craft, "gun").AddRecoil(distance: 0.4f);
        plan.AddHumming(craft, "hull", MilitarySounds.Chopper);
        plan.Add(craft, "rotor").Add(new Rotor(Vector2.UnitX));
        plan.Add(craft, "tail-rotor").Add(new Spinner(1300));
        var muzzle = craft.AddChild("muzzle", plan.At("muzzle"));
        var flash = muzzle.AddMuzzleFlash(default);
        var gunship = item.Add(new AH16Apache
        {
            shotPoint = muzzle,
            bulletPrefab = Munitions.CannonRound,
            bulletForce = 75,
            shotSound = Sounds.Shot,
            timeToDisapear = 1.5f,
            autoDestroyWhenDisapeared = true,
        });
        gunship.Fired += () =>
        {
            flash.Play();
            recoil.Play();
        };
    }
}
