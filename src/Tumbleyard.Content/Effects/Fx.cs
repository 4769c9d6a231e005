/*
 * Builds the stock particle settings once, as static fields, from a few shared curves and base
 * layers. Initialisers run from top to bottom, so a curve or base layer must stand above each
 * layer that reads it; moved below, it would still be unset when read. Flash, Glow, Ring and
 * Starburst copy Single, while SmokeTrail, FirePuffs and Dust copy Smoke, so a change to a base
 * reaches whatever the copy does not set again. Pictures supplies each layer's sprites by name.
 */
namespace Tumbleyard.Content.Effects;

/// <summary>
/// The stock particle layers, each sized for something about one unit across. Resize one with
/// <see cref="ParticleSettings.Scaled"/>, vary it with <c>with</c>, and stack several into an effect.
/// </summary>
public static class Fx
{
    /// <summary>
    /// Each key pairs a moment of the particle's life, from 0 to 1, with the value there.
    /// </summary>
    public static readonly Curve FadeOut = new((0, 1), (1, 0));

    /// <summary>
    /// The fall from 1 to 0 takes the last 40% of life: the final 0.2 seconds of a spark that lives
    /// for 0.5.
    /// </summary>
    public static readonly Curve FadeLate = new((0.6f, 1), (1, 0));

    /// <summary>
    /// Starts and ends at 0, so that a layer using it neither pops in nor is cut off; it is full
    /// from 0.25 to 0.6.
    /// </summary>
    public static readonly Curve FadeInOut = new((0, 0), (0.25f, 1), (0.6f, 1), (1, 0));

    /// <summary>
    /// Reaches 0 at the end of life, so a particle can vanish by size without an alpha curve.
    /// </summary>
    public static readonly Curve Shrink = new((0.4f, 1), (1, 0));

    /// <summary>Springs up and dwindles to nothing, as cartoon smoke does instead of fading.</summary>
    public static readonly Curve Puff = new((0, 0.35f), (0.12f, 0.85f), (0.35f, 1), (0.7f, 0.75f), (1, 0));

    /// <summary>Races outward and slows.</summary>
    public static readonly Curve Expand = new((0, 0.1f), (0.15f, 0.48f), (0.35f, 0.74f), (0.65f, 0.92f), (1, 1));

    /// <summary>One still picture, for a moment.</summary>
    public static readonly ParticleSettings Single = new() { Burst = 1, Order = Depth.Effect };

    /// <summary>
    /// Has the highest order offset of these layers. With no alpha curve it ends by being cut off,
    /// but by then it has shrunk to a fifth of its size, 0.4 of a unit.
    /// </summary>
    public static readonly ParticleSettings Flash = Single with
    {
        Sprites = Pictures("flash"),
        IsAdditive = true,
        Order = Depth.Effect + 5,
        Lifetime = 0.14f,
        Size = 2,
        Rotation = (-20, 20),
        SizeOverLife = new((0, 0.7f), (0.3f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Sets no size curve, so the fade alone keeps it from ending abruptly.
    /// </summary>
    public static readonly ParticleSettings Glow = Single with
    {
        Sprites = Pictures("glow"),
        IsAdditive = true,
        Lifetime = 0.5f,
        Size = 3,
        Colors = [Hues.Orange],
        AlphaOverLife = FadeOut,
    };

    /// <summary>
    /// Grows fast while it fades: after 0.06 seconds, 0.15 of its life, it is already 2.4 * 0.48 =
    /// 1.15 units across.
    /// </summary>
    public static readonly ParticleSettings Ring = Single with
    {
        Sprites = Pictures("ring"),
        Lifetime = 0.4f,
        Size = 2.4f,
        Colors = [Hues.Cream],
        SizeOverLife = Expand,
        AlphaOverLife = FadeOut,
    };

    /// <summary>
    /// Swells slightly past full size, to 1.7 * 1.05 = 1.785 units at 0.6 of its life, before it
    /// collapses.
    /// </summary>
    public static readonly ParticleSettings Starburst = Single with
    {
        Sprites = Pictures("starburst"),
        Order = Depth.Effect + 2,
        Lifetime = 0.3f,
        Size = 1.7f,
        Rotation = (0, 360),
        Colors = [Hues.Yellow],
        SizeOverLife = new((0, 0.4f), (0.2f, 1), (0.6f, 1.05f), (1, 0.3f)),
    };

    /// <summary>
    /// Shrink starts at 0.4 of life and FadeLate at 0.6, so sparks thin out before they turn
    /// transparent.
    /// </summary>
    public static readonly ParticleSettings Sparks = new()
    {
        Sprites = Pictures("spark"),
        Order = Depth.Effect + 4,
        Burst = 10,
        Lifetime = (0.25f, 0.6f),
        Speed = (6, 16),
        Size = (0.2f, 0.4f),
        FacesMotion = true,
        Stretch = 0.05f,
        Gravity = 10,
        Drag = 2.5f,
        Colors = [Hues.Yellow, Hues.Cream, Hues.Orange],
        SizeOverLife = Shrink,
        AlphaOverLife = FadeLate,
    };

    /// <summary>
    /// Puff brings the size to 0 by the end, so no alpha curve is needed.
    /// </summary>
    public static readonly ParticleSettings Twinkles = new()
    {
        Sprites = Pictures("twinkle"),
        Order = Depth.Effect + 4,
        Burst = 8,
        Lifetime = (0.4f, 0.9f),
        Speed = (2, 7),
        Size = (0.4f, 0.9f),
        Drag = 3,
        SizeOverLife = Puff,
    };

    /// <summary>Flickers of electricity, for as long as it plays.</summary>
    public static readonly ParticleSettings Arcs = new()
    {
        Sprites = Pictures("bolt"),
        Order = Depth.Effect + 4,
        Loops = true,
        IsLocal = true,
        Rate = 24,
        Lifetime = (0.06f, 0.14f),
        Radius = (0.5f, 0.8f),
        Size = (0.8f, 1.3f),
        FacesMotion = true,
        Colors = [Hues.Ice, Color.White],
    };

    /// <summary>
    /// Negative gravity makes it rise. Alpha may end at 0.4 because Puff has brought the size to 0
    /// by then. Edits here also reach SmokeTrail, FirePuffs and Dust.
    /// </summary>
    public static readonly ParticleSettings Smoke = new()
    {
        Sprites = Pictures("smoke-1", "smoke-2", "smoke-3"),
        Order = Depth.Effect + 1,
        Burst = 6,
        Lifetime = (0.7f, 1.3f),
        Speed = (1, 3.5f),
        Size = (0.8f, 1.4f),
        Rotation = (-30, 30),
        Spin = (-35, 35),
        Gravity = -2,
        Drag = 2.5f,
        Colors = [Hues.Dust],
        SizeOverLife = Puff,
        AlphaOverLife = new((0.7f, 1), (1, 0.4f)),
    };

    /// <summary>Even puffs behind whatever carries it.</summary>
    public static readonly ParticleSettings SmokeTrail = Smoke.Trailing(perUnit: 1.8f) with
    {
        Order = Depth.Item - 2,
        Lifetime = (0.5f, 0.9f),
        Speed = (0, 1),
    };

    /// <summary>
    /// Sets Colors back to white, since Smoke's Hues.Dust would otherwise be inherited alongside
    /// the colours over life. Rise, spin, drag and the Puff curve still come from Smoke.
    /// </summary>
    public static readonly ParticleSettings FirePuffs = Smoke with
    {
        Sprites = Pictures("fire-puff-1", "fire-puff-2"),
        Order = Depth.Effect + 2,
        Lifetime = (0.4f, 0.75f),
        Colors = [Color.White],
        ColorOverLife = [Color.White, Color.White, Color.Hex(0xE8707A), Hues.Soot],
    };

    /// <summary>A steady fire that rises, whichever way its object is turned.</summary>
    public static readonly ParticleSettings Flame = new()
    {
        Sprites = Pictures("flame"),
        Order = Depth.Effect + 2,
        Loops = true,
        Rate = 16,
        Area = new(0.7f, 0.2f),
        Lifetime = (0.35f, 0.65f),
        Speed = (0, 0.5f),
        Size = (0.8f, 1.3f),
        Rotation = (-12, 12),
        Gravity = -8,
        SizeOverLife = Puff,
    };

    /// <summary>A rocket's jet, toward -x.</summary>
    public static readonly ParticleSettings Exhaust = new()
    {
        Sprites = Pictures("disc"),
        Order = Depth.Item - 1,
        Loops = true,
        IsLocal = true,
        Rate = 70,
        Direction = 180,
        Spread = 14,
        Lifetime = (0.14f, 0.22f),
        Speed = (8, 12),
        Size = (0.6f, 0.9f),
        FacesMotion = true,
        Stretch = 0.03f,
        ColorOverLife = [Hues.Cream, Hues.Yellow, Hues.Orange, Hues.Red],
        SizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0.1f)),
    };

    /// <summary>
    /// Direction 90 is straight up, on the scale where Exhaust's 180 is -x. The stronger drag stops
    /// the faster start sooner, and the alpha reaches 0 here, unlike Smoke's.
    /// </summary>
    public static readonly ParticleSettings Dust = Smoke with
    {
        Sprites = Pictures("dust"),
        Burst = 8,
        Direction = 90,
        Spread = 180,
        Lifetime = (0.4f, 0.8f),
        Speed = (2, 7),
        Drag = 4,
        AlphaOverLife = new((0.3f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// Spin spans both signs, so pieces tumble either way. They keep full size until 0.8 of life,
    /// then shrink away: over the last 0.34 seconds for one that lives 1.7.
    /// </summary>
    public static readonly ParticleSettings Debris = new()
    {
        Sprites = Pictures("debris-1", "debris-2", "debris-3"),
        Order = Depth.Effect + 1,
        Burst = 7,
        Direction = 90,
        Spread = 130,
        Lifetime = (1, 1.7f),
        Speed = (7, 17),
        Size = (0.35f, 0.75f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Gravity = 32,
        Floor = 0,
        Bounce = 0.35f,
        Colors = [Hues.Smoke],
        SizeOverLife = new((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Sets no Rotation or Spin, because FacesMotion turns each drop along its path. Floor is set
    /// without a Bounce, unlike in Debris.
    /// </summary>
    public static readonly ParticleSettings Droplets = new()
    {
        Sprites = Pictures("droplet"),
        Order = Depth.Effect,
        Burst = 8,
        Direction = 90,
        Spread = 220,
        Lifetime = (0.5f, 0.9f),
        Speed = (4, 12),
        Size = (0.3f, 0.65f),
        FacesMotion = true,
        Stretch = 0.015f,
        Gravity = 26,
        Floor = 0,
        Colors = [Hues.Blue],
        SizeOverLife = Shrink,
    };

    /// <summary>Sprites of Art/effects by name.</summary>
    public static Sprite[] Pictures(params string[] names) => Art.Sprites("effects", names);
}
