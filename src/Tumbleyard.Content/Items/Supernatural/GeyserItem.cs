/*
 * Registers the geyser in the palette and assembles its scene object. Entry wraps Build in a
 * template, and Build first attaches what stays in view: the vent picture and a thin steam. It
 * then makes four children, for the warning, the jet's picture, the spray and the updraught, and
 * hands them with the timings to one Intermittent component. Build runs no timing itself: it sets
 * the starting state of the pieces and leaves the switching to the components it adds.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A vent that stays in the ground and throws up whatever stands on it, again and again.</summary>
public static class GeyserItem
{
    /// <summary>
    /// Static fields are set in the order they are written, so Scalding is still unset while this
    /// one is made. Build reads Scalding, so it must be passed on here as a method and not called.
    /// </summary>
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "Geyser", "Geyser", "icons/geyser", new("Geyser", Build));

    /// <summary>
    /// Sets the updraught's trigger box and the height of the foam crown together. The jet's
    /// picture is scaled by its own numbers in Build, so it has to be adjusted by hand if this
    /// changes.
    /// </summary>
    private const float JetHeight = 17;
    /// <summary>
    /// Shared by Intermittent and the warning's particles, so that the ground stirs for as long as
    /// the warning lasts. The crack is given 0.5 s more, 1.4 s in all, to fade out as the water
    /// arrives.
    /// </summary>
    private const float WarningSeconds = 0.9f;

    // Boiling water: a monster caught in the jet for a whole spell loses about a third of a limb's health on each limb.
    private static readonly Blow Scalding = new(Strength: 0, Force: 600, Damage: 6, damageElement.body_attack);

    private static void Build(SceneObject geyser)
    {
        var vent = Art.Sheet("supernatural/geyser-vent");
        // The mouth is measured from the vent's anchor point on the sheet, not from the sheet's
        // corner. The steam, jet and spray are placed there. The warning sits at zero instead, so
        // its droplets have to add this offset themselves.
        var mouth = vent.Point("mouth") - vent.Point("vent");
        var water = new[] { Hues.Blue, Hues.Ice, Color.White };
        geyser.Layer = Layers.Zone;
        geyser.Add(new Geysers());
        geyser.AddPart(vent.Part("vent"), vent.Point("vent"), Depth.Scenery).Add(new PopIn());
        geyser.AddEffect("steam", mouth, Fx.Smoke.Steady(rate: 3) with
        {
            Order = Depth.Scenery + 1,
            Colors = [Color.White with { A = 0.6f }],
        });

        // The crown is 15.5 up, which is 1.5 short of the jet's full height. It is used as an
        // offset inside the spray, which already sits at the mouth, so it counts from the mouth
        // and not from the ground.
        var top = new Vector2(0, JetHeight - 1.5f);
        // Common base for four foam layers. It loops with no opening burst, so each layer has to
        // give its own rate. The one used in the warning also turns looping off and sets a
        // duration, or it would not stop by itself.
        var foam = Fx.Smoke with
        {
            Order = Depth.Scenery + 2,
            Loops = true,
            Burst = 0,
            Colors = [Color.White, Hues.Ice],
            AlphaOverLife = new((0.6f, 1), (1, 0)),
        };
        geyser.Add(new Intermittent
        {
            SpellSeconds = 1.8f,
            RestSeconds = 3.2f,
            WarningSeconds = WarningSeconds,
            WarningSound = SupernaturalSounds.Rumble,
            Warning = geyser.AddEffect(
                "warning", Vector2.Zero, OnCue(
                Fx.Single with
                {
                    Sprites = [Art.Sprite("supernatural/geyser-crack")],
                    Order = Depth.Scenery + 3,
                    Offset = new(0, 0.1f),
                    Size = 8,
                    Lifetime = WarningSeconds + 0.5f,
                    SizeOverLife = new((0, 0.2f), (0.3f, 0.7f), (0.6f, 1), (0.85f, 1.1f), (1, 0.4f)),
                    AlphaOverLife = Fx.FadeLate,
                },
                Fx.Debris.Scaled(1.1f) with
                {
                    Burst = 0,
                    Rate = 20,
                    Duration = WarningSeconds,
                    Area = new(4, 0),
                    Spread = 40,
                    Speed = (3, 8),
                    Lifetime = (0.5f, 0.8f),
                },
                foam.Scaled(1.4f) with { Rate = 10, Duration = WarningSeconds, Loops = false, Area = new(4, 0), Speed = (2, 5) },
                Fx.Dust.Scaled(2.4f) with
                {
                    Burst = 0,
                    Rate = 20,
                    Duration = WarningSeconds,
                    Area = new(4.5f, 0),
                    Speed = (1, 3),
                },
                Fx.Droplets with
                {
                    Burst = 0,
                    Rate = 18,
                    Delay = WarningSeconds * 0.4f,
                    Duration = WarningSeconds * 0.6f,
                    Offset = mouth,
                    Spread = 40,
                    Speed = (4, 9),
                    Colors = water,
                })),
            Picture = geyser.AddChild("jet", mouth - new Vector2(0, 0.2f), jet =>
            {
                var sheet = Art.Sheet("supernatural/geyser-jet");
                // The height starts at zero, so the jet is flat and unseen when built. Nothing in
                // Build raises it: the object is handed over as Picture for that.
                jet.LocalScale = new Vector2(0.4f, 0);
                jet.AddChild("column", column =>
                {
                    // The column's proportions are kept on a child of its own, so a change to the
                    // jet's scale multiplies them and does not overwrite them.
                    column.LocalScale = new Vector2(1.5f, 1.45f);
                    column.AddPart(sheet.Part("jet"), sheet.Point("jet"), Depth.Scenery + 1).Add(new Throb(0.03f, perSecond: 7));
                });
            }),
            Spray = geyser.AddEffect(
                "spray", mouth, OnCue(
                Fx.Droplets.Scaled(1.4f) with
                {
                    Burst = 24,
                    Loops = true,
                    Rate = 40,
                    Spread = 70,
                    Speed = (12, 28),
                    Colors = water,
                },
                // Foam boiling up the column and spilling from its crown.
                foam.Scaled(1.8f) with { Rate = 22, Area = new(1.6f, 0), Direction = 90, Spread = 10, Speed = (14, 20), Lifetime = (0.5f, 0.8f), Drag = 1 },
                foam.Scaled(2.6f) with { Delay = 0.2f, Rate = 16, Offset = top, Area = new(3, 1), Lifetime = (0.5f, 0.9f) },
                Fx.Droplets with
                {
                    Delay = 0.2f,
                    Loops = true,
                    Rate = 50,
                    Offset = top,
                    Area = new(4, 1),
                    Speed = (5, 14),
                    Lifetime = 1.4f,
                    Colors = water,
                },
                // A low mist that rolls out over the ground around the vent.
                foam.Scaled(3.4f) with
                {
                    Order = Depth.Scenery - 1,
                    Rate = 10,
                    Offset = new(0, 0.6f),
                    Area = new(6, 0.5f),
                    Speed = (1, 4),
                    Gravity = -0.5f,
                    Lifetime = (1, 1.6f),
                    Colors = [Color.White with { A = 0.45f }, Hues.Ice with { A = 0.4f }],
                })),
            Force = geyser.AddChild("updraught", force =>
            {
                // The box is placed by its centre, so half the height as offset makes it run from
                // 0 to 17 above the geyser's origin.
                force.AddBox(new(4.6f, JetHeight), offset: new(0, JetHeight / 2), isTrigger: true);
                force.Add(new Draught { Lift = 13, Centring = -2, Grip = 10 });
                // At one blow every 0.3 s, a spell of 1.8 s has room for about six, or some 36
                // damage. Changing the interval or SpellSeconds changes that total as much as
                // changing the blow does.
                force.Add(new Scald(Scalding, interval: 0.3f));
                force.Add(new Tremor(0.3f));
                force.Add(new SoundCue(SupernaturalSounds.Gush));
                // Starts switched off. Lift, scalding, shaking and sound all hang on this one
                // object, so a single switch starts and stops them together.
                force.SetActive(false);
            }),
        });
    }

    // The spells play these, not the geyser's arrival.
    private static ParticleSettings[] OnCue(params ParticleSettings[] layers) =>
        [.. layers.Select(layer => layer with { PlaysWhenEnabled = false })];
}
