/*
 * Builds a tank that fires shells from a slightly raised barrel. Build assembles the chassis,
 * mount, barrel and muzzle, then gives the Tank its shell, sound and smoke effects. Each Fired
 * event plays the barrel's recoil and sets the hull turning.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Artillery;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A grinning tank that rocks on its springs at every shot.</summary>
internal static class TankItem
{
    public static readonly PaletteEntry Entry = new(ItemCategories.Military, "Tank", "Tank", "icons/tank", new("Tank", Build));

    private static void Build(SceneObject vehicle)
    {
        var plan = Blueprint.Of("tank", "hull");
        plan.Add(vehicle, "flag").Add(new Wobble(period: 0.5f) { Tilt = 7 });
        var mount = vehicle.AddChild("mount", plan.At("barrel"));
        mount.LocalRotation = 5;
        // The 0.4 s clip throws the barrel back 1.1 by 0.04 s, has it at about 0.37 by 0.2 s and
        // home at the end. The muzzle belongs to the mount, so shells leave from a point that does
        // not slide with it.
        var recoil = plan.From("barrel").Add(mount, "barrel").AddRecoil(distance: 1.1f);
        var muzzle = mount.AddChild("muzzle", plan.From("barrel").At("muzzle"));
        var tank = vehicle.Add(new Tank
        {
            totalJoint = vehicle.AddChassis(plan, "hull"),
            shotPoint = muzzle,
            bulletObjectPrefab = Munitions.Shell,
            shotSound = Sounds.Cannon,
            smokeEffects =
            [
                muzzle.AddMuzzleFlash(default, size: 1.9f),
                vehicle.AddEffect("shock", new Vector2(0, -1.3f), Fx.Dust.Scaled(1.3f) with
                {
                    Area = new(7, 0), PlaysWhenEnabled = false,
                }),
            ],
            autoDestroyWhenDisapeared = true,
        });
        // The spin is assigned, not added, so quick shots cannot build it up.
        tank.Fired += () =>
        {
            recoil.Play();
            // A black hole may have taken the hull in the frame of the shot.
            vehicle.Get<Body>()?.AngularVelocity = 70 * tank.direction;
        };
    }
}
