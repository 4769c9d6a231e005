using Tumbleyard.Content.Effects;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>Weapons and engines that several titans carry.</summary>
internal static class TitanGear
{
    /// <summary>What a titan's weapons hurt: everything but titans.</summary>
    public static readonly LayerMask Prey = Layers.Damageable | Layers.Civilian | Layers.Prop;

    /// <summary>A beam from a muzzle, with ripples that run along it.</summary>
    public static AstroGurnelLaserLine AddLaser(this SceneObject muzzle, Color color, float width)
    {
        var ripples = Art.Strip("titans/ripple");
        var line = muzzle.AddBeam(color, width);
        line.Strokes =
        [
            new() { Name = LaserBeam.NoiseStroke, Texture = ripples, Color = color, Width = 3.2f, ScrollSpeed = 9 },
            .. line.Strokes,
        ];

        var sparks = muzzle.AddSparks(Vector2.Zero, color, size: 1 + width, playsWhenEnabled: false);
        return muzzle.Add(new AstroGurnelLaserLine
        {
            Effects = [muzzle.AddSparks(Vector2.Zero, color, size: 0.5f + (width / 2), playsWhenEnabled: false)],
            Hit = [sparks],
            HitEffect = sparks.Owner,
            laserHitMask = Prey | Layers.Ground,
            explosiveStrength = 0.6f + width,
            explosiveForce = 2500,
        });
    }

    /// <summary>A jet that points down.</summary>
    public static ParticleSystem AddThruster(this SceneObject nozzle, float size, bool isLit, Color[]? flame = null) =>
        nozzle.AddParticles(
            Fx.Exhaust.Scaled(size) with
            {
                Direction = 270,
                Order = Depth.Titan - 1,
                ColorOverLife = flame ?? Fx.Exhaust.ColorOverLife,
                PlaysWhenEnabled = isLit,

                // A titan hovers low: its flame splashes on the ground instead of burning on into it.
                Floor = 0.1f,
                Bounce = 0.3f,
            },
            Fx.Smoke.Scaled(size * 0.6f).Steady(rate: 9) with
            {
                Direction = 270,
                Spread = 40,
                Speed = (5, 9),
                Offset = new(0, -size),
                Lifetime = (0.4f, 0.7f),
                Order = Depth.Titan - 2,
                Floor = 0.3f,
                Bounce = 0.4f,
                PlaysWhenEnabled = isLit,
            });

    /// <summary>Puffs from a chimney.</summary>
    public static void AddFumes(this SceneObject pipe, Color color) => pipe.AddParticles(Fx.Smoke.Steady(rate: 4) with
    {
        Direction = 100,
        Spread = 25,
        Speed = (3, 5),
        Order = Depth.Titan - 1,
        Colors = [color],
    });

    /// <summary>A weightless body that passes through titans.</summary>
    public static Body AddShotBody(this SceneObject shot, float radius)
    {
        shot.Layer = Layers.TitanShot;
        shot.AddCircle(radius);
        return shot.Add(new Body { Mass = 5, GravityScale = 0, IsBullet = true, FreezesRotation = true });
    }
}
