/*
 * Registers the scientist in the palette, locked, and assembles him from the parts of one sheet.
 * The head is a child that holds the charging light and the eye's beam, while the mark where the
 * beam lands hangs on the body. GrombleScientist is added last, and its AttackDelay also times the
 * charge.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A cackling inventor in a flying tub, with a laser for an eye.</summary>
public static class ScientistItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "MadScientist", "Scientist", "icons/scientist", new("Mad Scientist", Build))
        {
            IsLocked = true,
        };

    // He comes and goes in it.
    private static readonly ParticleSettings Cloud = Fx.Smoke.Scaled(3.4f) with
    {
        Burst = 12,
        Area = new(2.5f, 5),
        Lifetime = (0.4f, 0.7f),
        SizeOverLife = Fx.Shrink,
    };

    private static void Build(SceneObject scientist)
    {
        var sheet = Art.Sheet("supernatural/scientist");
        scientist.AddPart(sheet.Part("flame"), order: Depth.Item).Add(new Throb(0.18f, perSecond: 11));
        scientist.AddPart(sheet.Part("torso"), order: Depth.Item);
        // The head hangs from its own anchor point so that it can turn about it. What sits on it
        // is placed relative to that point, hence the eye minus the head: with the head at (1, 5)
        // and the eye at (1.5, 5.5), the offset is (0.5, 0.5).
        scientist.AddChild("headAxis", sheet.Point("head"), head =>
        {
            head.AddSprite(sheet.Part("head").Sprite, Depth.Item + 1);

            // The laser is a while in coming: the eye winks ever faster and swells as it charges.
            head.AddChild("charge", sheet.Point("eye") - sheet.Point("head"), charge =>
            {
                // The glows get an object of their own, so the countdown can work on them without
                // touching the twinkles around them.
                var light = charge.AddChild("light");
                light.AddGlow(Hues.Red, size: 2.8f, order: Depth.Effect + 1);
                light.AddGlow(Hues.Cream, size: 0.9f, order: Depth.Effect + 1);
                charge.AddParticles(Fx.Twinkles.Steady(rate: 10) with { Radius = 0.9f, Speed = 0.5f, Colors = [Hues.Red, Hues.Pink] });
                charge.Add(new Countdown(GrombleScientist.AttackDelay) { Light = light });
            });
            // Same offset as the charge, so the beam leaves from where the light gathered.
            head.AddChild("eyeLaser", sheet.Point("eye") - sheet.Point("head"), eye =>
            {
                eye.AddBeam(Hues.Red, width: 0.4f);
                eye.AddGlow(Hues.Red, size: 3.5f, order: Depth.Effect + 1).Owner.Add(new Throb(0.2f, perSecond: 12));
            });
        });
        // A child of the body and not of the head, so turning the head does not drag the hit mark
        // along.
        scientist.AddChild("eyeLaserHit", hit =>
        {
            hit.AddSparks(Vector2.Zero, Hues.Red, size: 1.5f);
            hit.AddParticles(Fx.Flame.Scaled(1.5f) with { RatePerDistance = 1.2f });
        });
        scientist.AddSmokeTrail(sheet.Point("flame") - new Vector2(0, 1.4f));
        scientist.AddParticles(Cloud);
        scientist.Add(new Farewell(OneShot.Of("Vanishing Cloud", Cloud, Fx.Twinkles.Scaled(2))));
        scientist.Add(new AudioSource { Clip = SupernaturalSounds.Cackle });
        scientist.Add(new GrombleScientist());
    }
}
