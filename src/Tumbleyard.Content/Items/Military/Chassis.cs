using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Characters;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Spawnables;

namespace Tumbleyard.Content.Items.Military;

/// <summary>What the wheeled vehicles have in common.</summary>
internal static class Chassis
{
    private const float WheelRadius = 0.75f;

    private static readonly ParticleSettings Fumes = Fx.Smoke.Scaled(0.6f).Steady(rate: 5) with
    {
        Order = Depth.Item - 2,
        RatePerDistance = 1.5f,
        Direction = 160,
        Spread = 40,
        Colors = [Hues.Smoke, Hues.Dust],
    };

    private static readonly ParticleSettings WheelDust = Fx.Dust.Scaled(0.7f).Trailing(perUnit: 0.9f) with
    {
        Direction = 150,
        Spread = 40,
    };

    /// <summary>Makes the object a sprung body on the drawing's wheels.</summary>
    public static AxleJoint[] AddChassis(this SceneObject vehicle, Blueprint plan, string hull)
    {
        vehicle.Layer = Layers.Vehicle;

        // The motors strain on against the locked wheels after the halt, and would throw a lighter body on its back.
        var body = vehicle.AddBody(mass: 4500);
        body.CentreOfMass = new Vector2(0, 0.3f);

        // Up to the roof, which is what it lands on when a monster throws it.
        vehicle.AddBox(new Vector2(8, 3.2f), new Vector2(0, 1.6f));
        var picture = plan.AddHumming(vehicle, hull, MilitarySounds.Diesel, lift: 3);
        vehicle.Add(new GroundShadow { Caster = picture.Require<SpriteRenderer>(), Width = 10 });
        vehicle.AddEffect("fumes", plan.At("exhaust"), Fumes);
        return [.. plan.Sheet.PartNames.Where(name => name.StartsWith("wheel", StringComparison.Ordinal)).Select(AddWheel)];

        AxleJoint AddWheel(string name)
        {
            var wheel = plan.Add(vehicle, name, lift: 4);
            wheel.AddBody(mass: 400);
            wheel.AddCircle(WheelRadius).Friction = 1.2f;
            vehicle.AddEffect("dust", plan.At(name) - new Vector2(0.4f, WheelRadius - 0.1f), WheelDust);
            return wheel.Add(new AxleJoint { Connected = body, Frequency = 3.5f });
        }
    }

    /// <summary>A truck is placed inside the view, so it arrives in a puff; and its rail groans as it starts to rise.</summary>
    public static void AddTruckFlourishes(this WheeledVehicle truck)
    {
        truck.Owner.AddEffect("arrival", new Vector2(0, 1.4f), Fx.Smoke.Scaled(2.6f) with
        {
            Burst = 18,
            Area = new Vector2(9, 3),
            Lifetime = (0.35f, 0.7f),
            SizeOverLife = Fx.Shrink,
        });
        truck.Owner.Add(SoundCue.When(
            () => truck.HasHalted,
            MilitarySounds.Hydraulics));
    }

    /// <summary>The cloud that a missile's jet blows along the ground.</summary>
    public static ParticleSystem AddBackblast(this SceneObject vehicle, Vector2 position, float size, float seconds)
    {
        var cloud = Fx.Smoke.Scaled(size) with
        {
            PlaysWhenEnabled = false,
            Burst = 4,
            Duration = seconds,
            Rate = 22,
            Spread = 24,
            Speed = (2 * size, 9 * size),
        };
        return vehicle.AddEffect(
            "backblast",
            position,
            cloud with { Direction = 10 },
            cloud with { Direction = 170 },
            Fx.FirePuffs.Scaled(size) with
            {
                PlaysWhenEnabled = false,
                Duration = seconds / 2,
                Rate = 14,
                Direction = 90,
                Spread = 180,
            },
            Fx.Glow.Scaled(size * 2) with { PlaysWhenEnabled = false, Lifetime = seconds + 0.3f });
    }
}
