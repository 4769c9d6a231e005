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
    // The launch follows the halt by a fixed wait; the ignition takes the last moments of it.
    private const float SecondsFromHaltToLaunch = 10;
    private const float IgnitionSeconds = 1.4f;

    // About a second before the burst, on the flight's curve below.
    private const float WhistleFrom = 0.5f;

    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "MissileTruck", "Missile Truck", "icons/missile-truck", new("Missile Truck", Build))
        {
            IsLocked = true,
        };

    private static readonly Vector2 Nozzle = new(-5.4f, -0.4f);

    private static readonly Template Blast = Explosions.Huge.WithConcussion(radius: 20, speed: 17);

    private static void Build(SceneObject truck)
    {
        var plan = Blueprint.Of("missile-truck", "chassis");
        var rail = plan.Add(truck, "rail", lift: 2);
        var launcher = truck.Add(new Hwasong12
        {
            totalJoint = truck.AddChassis(plan, "chassis"),
            // The raise fills most of the wait, so that something is always happening.
            active = rail.AddRaise(degrees: 89, seconds: 7),
            missle = AddMissile(rail, plan.From("rail")),
            lauchPrt = truck.AddBackblast(Nozzle, size: 2.8f, seconds: 1.6f),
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
        var ignition = AddIgnition(truck);
        truck.Add(new Once(
            () => launcher.HasHalted,
            () => truck.After(SecondsFromHaltToLaunch - IgnitionSeconds, ignition.Play)));
        truck.Add(new Once(() => rail.LocalRotation > 88, () =>
        {
            // Left on the truck, the launch cloud would fade away with it.
            launcher.lauchPrt.Owner.SetParent(null);
            launcher.lauchPrt.Owner.Remove(10);
            steam.Play();
            truck.After(2, () => SoundManager.Required.ForcePlaySFx(MilitarySounds.Klaxon));
        }));
    }

    /// <summary>The engine lights under the missile and smoke boils out along the ground before it lifts.</summary>
    private static ParticleSystem AddIgnition(SceneObject truck)
    {
        var billow = Fx.Smoke.Scaled(2.2f) with
        {
            PlaysWhenEnabled = false,
            Burst = 2,
            Duration = IgnitionSeconds,
            Rate = 16,
            Spread = 20,
            Speed = (3, 8),
            Gravity = -0.5f,
            Lifetime = (1.2f, 2.2f),
        };
        return truck.AddEffect(
            "ignition",
            Nozzle + new Vector2(0, 0.4f),
            billow with { Direction = 15 },
            billow with { Direction = 165 },
            Fx.FirePuffs.Scaled(1.3f) with
            {
                PlaysWhenEnabled = false,
                Burst = 0,
                Duration = IgnitionSeconds,
                Rate = 20,
                Direction = -90,
                Spread = 50,
                Speed = (1, 4),
            },
            Fx.Sparks.Steady(rate: 30) with { PlaysWhenEnabled = false, Duration = IgnitionSeconds, Loops = false, Direction = -90 });
    }

    private static hwasong12Missle AddMissile(SceneObject rail, Blueprint plan)
    {
        var body = plan.Add(rail, "missile", lift: 1);
        var missile = body.Add(new hwasong12Missle
        {
            ptc = body.AddExhaust(plan.From("missile").At("nozzle"), size: 2.4f, playsWhenEnabled: false),

            // The arc is 250 units high and in view only below 20 or so, in its first and last 2 %: slow there, where
            // it is seen, and a blur between: in sight for about a second going up and a third coming down, 2.4 s in all.
            speedByTime = new Curve((0, 0.02f), (0.004f, 0.08f), (0.02f, 0.3f), (0.06f, 6), (0.92f, 6), (0.965f, 0.8f), (0.985f, 0.22f)),
            numberOfRays = 60,
        }.Charged(Blast, Sounds.BlastHuge, radius: 20, force: 60_000, damage: 400, wound: 3));
        body.AddSight(() => missile.targetPoint, when: () => missile.isActive, size: 2);
        body.Add(SoundCue.When(() => missile.isActive, MilitarySounds.LiftOff));
        body.Add(SoundCue.When(() => missile.t > WhistleFrom, Sounds.Whistle));
        return missile;
    }
}
