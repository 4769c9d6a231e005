/*
 * Builds a flying saucer that burns the ground with a ray and holds what it catches in a tractor
 * zone. Build makes the craft, emitter, beam and melt spot first, because the UFO takes them as
 * fields. The parts added after it poll the UFO's state: the burning, the tractor and the target
 * sight show or hide as its flags change, and the craft's height is set once when preparation
 * ends.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Aircraft;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A tourist from space, with a drilling ray.</summary>
internal static class SaucerItem
{
    /// <summary>
    /// MilitaryFamily lists this entry, but its category puts it on the Modun tab and makes its
    /// path "Modun/Saucer".
    /// </summary>
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Modun, "Saucer", "Saucer", "icons/saucer", new("Saucer", Build))
        {
            IsLockedFromSecondDay = true,
        };

    /// <summary>
    /// The trigger box, both particle areas and the cone of light share these sizes, so a change
    /// here moves what is caught and what is drawn together.
    /// </summary>
    private const float TractorWidth = 4.4f;
    private const float TractorHeight = 13;

    private static void Build(SceneObject item)
    {
        var plan = Blueprint.Of("saucer", "hull");
        // Carries the craft and the emitter at an offset from the item, set at the end of Build.
        // For a target height of 20 the offset is 15 - 20 = -5, which puts the craft at about 15.
        // At 30 the limit of -9 applies and it hangs at 21; below 15 the offset turns positive and
        // lifts it.
        var hanger = item.AddChild("hanger");
        var mesh = hanger.AddChild("craft");
        mesh.SetActive(false);
        mesh.Add(new Wobble(period: 1.43f) { Travel = new(0, 0.1f), Tilt = 4 });
        plan.AddHumming(mesh, "hull", MilitarySounds.Warble);
        // The two conditions are exact opposites, so one set of lights is lit at a time, for 0.2 s
        // each. At 1.3 s the remainder is 0.1 and the first set shows; at 1.1 s it is 0.3 and the
        // second does.
        mesh.Add(new ShownWhile(plan.Add(mesh, "lights-1", lift: 1), () => Clock.Now % 0.4f < 0.2f));
        mesh.Add(new ShownWhile(plan.Add(mesh, "lights-2", lift: 1), () => Clock.Now % 0.4f >= 0.2f));
        mesh.AddEffect("stardust", default, Fx.Twinkles.Trailing(perUnit: 2) with
        {
            Area = new(6, 1),
            Order = Depth.Item - 2,
            Colors = [Hues.Lime, Hues.Yellow],
        });

        // A child of the hanger, not of the craft, so the ray's source does not sway with the
        // craft's wobble.
        var emitter = hanger.AddChild("emitter", plan.At("emitter") + new Vector2(0, 0.3f));
        var beam = item.AddBeam(Hues.Lime, width: 1.1f, Depth.Item - 1);
        beam.Taper = new Curve((0, 0.7f), (1, 1.5f));
        var melt = item.AddChild("melt");
        var ufo = item.Add(new UFO
        {
            mesh = mesh,
            mainWp = AddWeapon(emitter),
            centerPos = emitter,
            r = beam,
            groundMelt = melt,
            groundLayer = Layers.Ground,
            damageLayer = Layers.Blast,
            explosiveStrength = 0.7f,
            explosiveForce = 2500,
            explosiveDamage = 22,
            timeToDisapear = 1,
            autoDestroyWhenDisapeared = true,
        });
        // The burning child starts inactive, so its condition sits on the parent. The lambda reads
        // the UFO and therefore has to come after it is built.
        melt.Add(new ShownWhile(AddMelt(melt), () => ufo.active));
        item.Add(new ShownWhile(AddTractor(item, emitter, melt), () => ufo.active && ufo.canActive));
        // Keeps the target's X but fixes the height at 0.5: a target of (3, 18) is marked at (3,
        // 0.5), near the ground where the ray will strike. The sight goes once the UFO is active.
        item.AddSight(() => ufo.targetPoint with { Y = 0.5f }, when: () => !ufo.active);

        // A tap in the default view sends the item to a height of 15 to 24, mostly out of sight, so the saucer hangs below it.
        item.Add(
            new Once(() => !ufo.isPreparing, () => hanger.LocalPosition = new Vector2(0, Math.Max(15 - ufo.targetPoint.Y, -9))));
    }

    private static SceneObject AddWeapon(SceneObject emitter) => emitter.AddChild("weapon", weapon =>
    {
        weapon.SetActive(false);
        weapon.Add(Hum.Of(MilitarySounds.Ray, weapon.AddGlow(Hues.Lime, size: 7)));
        // Rings drop at 16 units a second for 1.1 s, about 17.6 units, which is enough to reach
        // the ground from the usual height of 15.
        weapon.AddEffect("rings", default, Fx.Ring with
        {
            Order = Depth.Item + 2,
            Loops = true,
            Duration = 0.16f,
            Direction = -90,
            Spread = 0,
            Speed = 16,
            Lifetime = 1.1f,
            Size = 6,
            Aspect = new(1, 0.25f),
            Floor = 0,
            Colors = [Hues.Lime, Hues.Cream],
        });
    });

    // Holds what it catches under the ray, which strikes only straight down.
    private static SceneObject AddTractor(SceneObject item, SceneObject emitter, SceneObject melt) =>
        item.AddChild("tractor", tractor =>
        {
            tractor.SetActive(false);

            // Out of the rays' way: they must reach what it holds.
            tractor.Layer = Layers.Zone;
            tractor.Add(new PinnedHeight(0));
            // Centred half its height up from the pinned base, the zone covers heights 0 to 13 and
            // 2.2 units to each side. As a trigger it detects bodies without blocking them.
            tractor.AddBox(new(TractorWidth, TractorHeight), offset: new(0, TractorHeight / 2), isTrigger: true);
            tractor.Add(new TractorBeam { Centring = 2.5f, Grip = 5 });
            tractor.AddEffect(
                "lift",
                default,
                Fx.Twinkles.Steady(rate: 26) with
                {
                    Offset = new(0, 1),
                    Area = new(TractorWidth, 2),
                    Direction = 90,
                    Spread = 8,
                    Speed = (3, 6),
                    Lifetime = (1.5f, 2.5f),
                    Order = Depth.Item - 1,
                    Colors = [Hues.Lime, Hues.Cream, Hues.Teal],
                },
                Fx.Sparks.Steady(rate: 18) with
                {
                    Offset = new(0, TractorHeight / 2),
                    Area = new(TractorWidth * 0.7f, TractorHeight),
                    Order = Depth.Item + 2,
                    Colors = [Hues.Lime, Color.White],
                });
            // The light has its own object so that the throb acts on it and not on the trigger
            // box.
            var cone = tractor.AddChild("cone");
            var light = cone.Add(new LineRenderer
            {
                Width = TractorWidth,
                Order = Depth.Item - 2,
                Taper = new Curve((0, 0.35f), (1, 1.25f)),
                Strokes =
                [
                    new() { Texture = Art.Sprite("effects/beam-soft").Texture, Color = Hues.Lime, IsAdditive = true, Width = 1 },
                ],
            });
            cone.Add(new Throb(0.06f, perSecond: 5));
            cone.Add(new Tether(light, emitter, melt));
        });

    private static SceneObject AddMelt(SceneObject spot) => spot.AddChild("burning", burning =>
    {
        burning.SetActive(false);
        burning.AddSparks(default, Hues.Lime, size: 1.8f);
        burning.AddEffect(
            "rubble",
            default,
            Fx.Debris.Steady(rate: 7),
            Fx.Smoke.Scaled(1.4f).Steady(rate: 12) with
            {
                Direction = 90,
                Spread = 180,
                Colors = [Hues.Lime, Hues.Dust],
            });
    });
}
