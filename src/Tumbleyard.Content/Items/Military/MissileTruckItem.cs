using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Launchers;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A truck with one enormous missile, and a long countdown to enjoy it.</summary>
internal static class MissileTruckItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "MissileTruck", "Missile Truck", "icons/missile-truck", new("Missile Truck", Build))
        {
            IsLocked = true,
        };

    private static readonly Template Blast = Explosions.Huge.WithConcussion(radius: 20, speed: 17);

    private static void Build(SceneObject truck)
    {
        var plan = Blueprint.Of("missile-truck", "chassis");
        var rail = plan.Add(truck, "rail", lift: 2);
        var launcher = truck.Add(new Hwasong12
        {
            totalJoint = truck.AddChassis(plan, "chassis"),
            active = rail.AddRaise(degrees: 89, seconds: 5),
            missle = AddMissile(rail, plan.From("rail")),
            lauchPrt = truck.AddBackblast(new Vector2(-5.4f, -0.4f), size: 2.2f, seconds: 1),
            autoDestroyWhenDisapeared = true,
        });
        launcher.AddTruckFlourishes();

        var beacon = truck.AddGlow(Hues.Red, size: 4.5f, plan.At("beacon"), Depth.Item + 5).Owner;
        beacon.Add(new Throb(0.7f, perSecond: 2));
        var steam = truck.AddEffect("steam", new Vector2(-5.4f, 0.6f), Fx.Smoke with
        {
            Burst = 0,
            Duration = 5,
            Rate = 14,
            Speed = (3, 7),
            PlaysWhenEnabled = false,
        });
        truck.Add(new Once(() => rail.LocalRotation > 88, () =>
        {
            // Left on the truck, the launch cloud would fade away with it.
            launcher.lauchPrt.Owner.SetParent(null);
            launcher.lauchPrt.Owner.Remove(10);
            steam.Play();
            truck.After(2, () => SoundManager.Instance?.ForcePlaySFx(MilitarySounds.Klaxon));
        }));
    }

    private static hwasong12Missle AddMissile(SceneObject rail, Blueprint plan)
    {
        var body = plan.Add(rail, "missile", lift: 1);
        var missile = body.Add(new hwasong12Missle
        {
            ptc = body.AddExhaust(plan.From("missile").At("nozzle"), size: 2.4f, playsWhenEnabled: false),

            // The arc is 250 units high: slow at both ends, where it is seen, and quick between.
            speedByTime = new Curve((0, 0.012f), (0.004f, 0.06f), (0.025f, 0.2f), (0.1f, 2.5f), (0.9f, 2.5f), (0.97f, 0.25f)),
            numberOfRays = 60,
        }.Charged(Blast, Sounds.BlastHuge, radius: 20, force: 60_000, damage: 400, wound: 3));
        body.AddSight(() => missile.targetPoint, when: () => missile.isActive, size: 2);
        body.Add(SoundCue.When(() => missile.isActive, MilitarySounds.LiftOff));
        body.Add(SoundCue.When(() => missile.t > 0.7f, Sounds.Whistle));
        return missile;
    }
}
