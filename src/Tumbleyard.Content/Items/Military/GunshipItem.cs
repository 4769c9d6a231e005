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

    // It hovers 3 units inside the edge of the view: drawn this far ahead of the point that it aims from, all of it shows.
    private static readonly Vector2 Forward = new(3.2f, 0);

    // Where it climbs to while it fades: out past the edge that it came in by before it is quite gone, since fades ease out.
    private static readonly Vector2 Away = new(-20, 4);

    private static void Build(SceneObject item)
    {
        // It aims from its origin: that must be level with the gun. The gun lies on that line, so the shift keeps its aim.
        var plan = Blueprint.Of("gunship", "origin");
        var flight = item.AddChild("flight", Forward);
        var craft = flight.AddChild("craft");
        craft.Add(new Wobble(period: 1.11f) { Travel = new(0, 0.18f), Tilt = 1.5f });
        var recoil = plan.Add(craft, "gun").AddRecoil(distance: 0.4f);
        var hull = plan.AddHumming(craft, "hull", MilitarySounds.Chopper).Require<SpriteRenderer>();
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

        // Its burst done, it pulls away as it fades, instead of fading where it hung.
        item.Add(new Once(() => hull.Color.A < 1, () => flight.MoveLocalTo(Away, gunship.timeToDisapear, Ease.Linear)));
    }
}
