using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Launchers;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A truck that stands its pod on end and lobs three missiles.</summary>
internal static class MissileBatteryItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "MissileBattery", "Missile Pod", "icons/missile-battery", new("Missile Battery", Build));

    // A push for one step on a 4500 kg truck: a dip of about a unit a second.
    private const float RecoilForce = 250_000;

    private static readonly Vector2 Nozzle = new(-1.9f, 0);

    private static readonly Template Blast = Explosions.Large.WithConcussion(radius: 7, speed: 7);

    private static void Build(SceneObject truck)
    {
        var plan = Blueprint.Of("missile-battery", "chassis");
        var pod = plan.Add(truck, "rail", lift: 2);
        var battery = truck.Add(new K300BastonP
        {
            totalJoint = truck.AddChassis(plan, "chassis"),
            active = pod.AddRaise(degrees: 84, seconds: 1.4f),
            missles = [.. Enumerable.Range(1, 3).Select(number => AddMissile(truck, pod, plan.From("rail"), $"missile-{number}"))],
            lauchFx = truck.AddBackblast(new Vector2(-4.8f, 0), size: 1.1f, seconds: 0.25f),
            autoDestroyWhenDisapeared = true,
        });
        battery.AddTruckFlourishes();
    }

    private static K300Missle AddMissile(SceneObject truck, SceneObject pod, Blueprint plan, string part)
    {
        var body = plan.Add(pod, part, lift: 1);
        body.Layer = Layers.Projectile;
        body.AddCircle(0.45f, new Vector2(1.3f, 0)).Enabled = false;
        var trail = body.AddExhaust(Nozzle, size: 1.4f);
        trail.Owner.SetActive(false);
        var missile = body.Add(new K300Missle
        {
            rb = body.Add(new Body { Mass = 10, IsBullet = true, FreezesRotation = true, Enabled = false }),
            trailFx = trail,
            directionFx = [AddThruster(body, direction: 90), AddThruster(body, direction: -90)],
            missleFly = Sounds.Launch,
            // Slow off the rail so that the launch is seen, then a dive of about a second: the collider comes on a second
            // after the launch, as the missile comes down on the monster, and it strikes 1.2 s after leaving.
            speedByTime = new Curve((0, 2.4f), (0.5f, 4.4f), (1, 7)),
        }.Charged(Blast, Sounds.BlastLarge, radius: 8, force: 20_000, damage: 170, wound: 2));
        body.AddSight(() => missile.targetPoint, when: () => body.Parent is null);
        var ignition = AddIgnition(body);
        body.Add(new Once(() => body.Parent is null, () =>
        {
            ignition.Play();

            // The truck squats on its springs under each kick, unless a black hole has just taken it.
            truck.Get<Body>()?.AddForce(new Vector2(0, -RecoilForce), body.Position);
        }));
        return missile;
    }

    /// <summary>The flash and the billow as a missile lights, and its jet before the steady trail takes over.</summary>
    private static ParticleSystem AddIgnition(SceneObject missile) => missile.AddEffect(
        "ignition",
        Nozzle,
        Fx.Exhaust.Scaled(1.8f) with { PlaysWhenEnabled = false, Loops = false, Duration = 0.35f, Rate = 90 },
        Fx.Glow.Scaled(4) with { PlaysWhenEnabled = false, Lifetime = 0.3f, Colors = [Hues.Yellow] },
        Fx.FirePuffs.Scaled(1.4f) with { PlaysWhenEnabled = false, Burst = 7, Direction = 180, Spread = 70, Speed = (3, 8) },
        Fx.Sparks with { PlaysWhenEnabled = false, Burst = 10, Direction = 180, Spread = 60 },
        Fx.Smoke.Scaled(1.6f) with
        {
            PlaysWhenEnabled = false,
            Burst = 8,
            Direction = 180,
            Spread = 90,
            Speed = (2, 7),
            Lifetime = (0.9f, 1.6f),
        });

    private static ParticleSystem AddThruster(SceneObject missile, float direction) => missile.AddEffect(
        "thruster",
        new Vector2(1, 0),
        Fx.Exhaust.Scaled(0.6f) with { PlaysWhenEnabled = false, Loops = false, Duration = 0.18f, Direction = direction });
}
