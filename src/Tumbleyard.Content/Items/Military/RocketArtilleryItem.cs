/*
 * Builds a twin-tube rocket launcher that comes down under a parachute and opens fire once it
 * lands. Build takes part positions from one blueprint and hands body, parachute, tubes and sounds
 * to a RocketArtillery. Control then runs through two callbacks: Touchdown plays the landing
 * effect and calls ActiveVehicle, and Fired kicks the tubes.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Characters;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Artillery;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>Twin tubes on a parachute, which open fire when they land.</summary>
internal static class RocketArtilleryItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "RocketArtillery", "Rocket Rain", "icons/rocket-artillery", new("Rocket Artillery", Build));

    private static void Build(SceneObject vehicle)
    {
        // Its origin lies behind it, so that it lands inside the edge of the view that it is placed on.
        var plan = Blueprint.Of("rocket-artillery", "origin");
        var onTubes = plan.From("tubes");
        vehicle.Layer = Layers.Vehicle;
        // The offset adds half the box's height of 1, so its lower edge, not its centre, lies at
        // the blueprint's foot.
        vehicle.AddBox(new Vector2(4.4f, 1), plan.At("foot") + new Vector2(0, 0.5f));
        vehicle.Add(new GroundShadow { Caster = plan.Add(vehicle, "base", lift: 2).Require<SpriteRenderer>() });
        var parachute = plan.Add(vehicle, "parachute");
        parachute.Add(new Wobble(period: 1.67f) { Tilt = 8 });
        parachute.Add(new PopIn(0.4f));
        // Mount and tubes are separate objects because each has its own animator: the raise turns
        // the mount, the recoil slides the tubes inside it. The shot points hang on the mount, so
        // they turn with the raise but stay put during a kick.
        var mount = vehicle.AddChild("mount", plan.At("tubes"));
        var recoil = onTubes.Add(mount, "tubes", lift: 1).AddRecoil(distance: 0.4f);
        var artillery = vehicle.Add(new RocketArtillery
        {
            rb = vehicle.Add(new Body { Mass = 300, FreezesRotation = true }),
            umbrelaObject = parachute,
            cannonAnimation = mount.AddRaise(degrees: 27, seconds: 0.8f),
            shotPoints = [mount.AddChild("tube", onTubes.At("tube-1")), mount.AddChild("tube", onTubes.At("tube-2"))],
            smokeEffect = mount.AddMuzzleFlash((onTubes.At("tube-1") + onTubes.At("tube-2")) / 2),
            bulletObjectPrefab = Munitions.Rocket,
            shotSound = MilitarySounds.Rocket,
        });
        artillery.Fired += () => recoil.Play();

        var landing = vehicle.AddEffect(
            "landing",
            plan.At("foot"),
            Fx.Dust.Scaled(1.6f) with { Area = new(4, 0), PlaysWhenEnabled = false },
            Fx.Smoke.Scaled(2) with
            {
                Offset = new(0, 7),
                Area = new(5, 1.5f),
                Colors = [Hues.Orange, Hues.Cream],
                Lifetime = (0.3f, 0.6f),
                PlaysWhenEnabled = false,
            });
        // Both layers of the landing effect have PlaysWhenEnabled off, so they stay quiet until
        // this callback plays them.
        vehicle.Add(new Touchdown(() =>
        {
            landing.Play();
            SoundManager.Required.ForcePlaySFx(Sounds.Thud);
            artillery.ActiveVehicle();
        }));
    }
}
