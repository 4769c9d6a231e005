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

    private static readonly Template Blast = Explosions.Large.WithConcussion(radius: 7, speed: 7);

    private static void Build(SceneObject truck)
    {
        var plan = Blueprint.Of("missile-battery", "chassis");
        var pod = plan.Add(truck, "rail", lift: 2);
        truck.Add(new K300BastonP
        {
            totalJoint = truck.AddChassis(plan, "chassis"),
            active = pod.AddRaise(degrees: 84, seconds: 1.4f),
            missles = [.. Enumerable.Range(1, 3).Select(number => AddMissile(pod, plan.From("rail"), $"missile-{number}"))],
            lauchFx = truck.AddBackblast(new Vector2(-4.8f, 0), size: 1.1f, seconds: 0.25f),
            timeToDisapear = 1.5f,
            autoDestroyWhenDisapeared = true,
        }).AddTruckFlourishes();
    }

    private static K300Missle AddMissile(SceneObject pod, Blueprint plan, string part)
    {
        var body = plan.Add(pod, part, lift: 1);
        body.Layer = Layers.Projectile;
        body.AddCircle(0.45f, new Vector2(1.3f, 0)).Enabled = false;
        var trail = body.AddExhaust(new Vector2(-1.9f, 0));
        trail.Owner.SetActive(false);
        var missile = body.Add(new K300Missle
        {
            rb = body.Add(new Body { Mass = 10, IsBullet = true, FreezesRotation = true, Enabled = false }),
            trailFx = trail,
            directionFx = [AddThruster(body, direction: 90), AddThruster(body, direction: -90)],
            missleFly = Sounds.Launch,
            speedByTime = new Curve((0, 1.6f), (0.4f, 2), (1, 3.6f)),
        }.Charged(Blast, Sounds.BlastLarge, radius: 8, force: 20_000, damage: 170, wound: 2));
        body.AddSight(() => missile.targetPoint, when: () => body.Parent is null);
        return missile;
    }

    private static ParticleSystem AddThruster(SceneObject missile, float direction) => missile.AddEffect(
        "thruster",
        new Vector2(1, 0),
        Fx.Exhaust.Scaled(0.6f) with { PlaysWhenEnabled = false, Loops = false, Duration = 0.18f, Direction = direction });
}
