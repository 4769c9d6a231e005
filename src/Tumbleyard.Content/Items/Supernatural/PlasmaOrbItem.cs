/*
 * Registers the plasma orb in the palette, offers two parked blast templates, and assembles the
 * orb as a heavy, bouncy physics body with a glow, sparks and a sound. LightingBall is added last,
 * and Build itself sets off neither blast.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A ball of lightning that blasts at every bounce.</summary>
public static class PlasmaOrbItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "PlasmaOrb", "Plasma Orb", "icons/lightning-orb", new("Plasma Orb", Build));

    public static readonly Template HitEffect = OneShot.Parked("Orb Hit", Explosions.Energy(Hues.Blue, size: 4));

    /// <summary>
    /// Same blast as HitEffect at more than twice the size, 9 against 4, so a burst stands out from
    /// a bounce.
    /// </summary>
    public static readonly Template ExplodeEffect = OneShot.Parked("Orb Burst", Explosions.Energy(Hues.Blue, size: 9));

    private static void Build(SceneObject orb)
    {
        orb.Layer = Layers.Item;
        orb.AddChild("mainSprite", picture => picture.AddSprite(Art.Sprite("supernatural/lightning-ball"), Depth.Item));
        orb.AddGlow(Hues.Blue, size: 7).Owner.Add(new Throb(0.12f, perSecond: 7));
        orb.AddParticles(
            Fx.Arcs.Scaled(2.3f),
            Fx.Twinkles.Trailing(perUnit: 1.2f) with { Area = new(1.5f), Speed = 1, Colors = [Hues.Ice, Hues.Yellow] });
        orb.Add(new Body { Mass = 25, GravityScale = 3.5f, LinearDamping = 0.15f, AngularVelocity = 90 });
        // The radius is repeated in LeapsClear on the next line, and the two have to be changed
        // together.
        orb.AddCircle(radius: 1.35f).Bounciness = 0.9f;
        orb.Add(new LeapsClear(radius: 1.35f));
        orb.Add(new Restless(hopSpeed: 18));
        orb.Add(new SoundCue(Sounds.Zap));
        orb.Add(new Fenwise.Lorquist.LightingBall());
    }
}
