/*
 * Mounts a beam on one or two eye markers of the head and hands the finished lines to one skill
 * component there. Each eye gets a restyled beam, a flare at its source and a burn effect for the
 * point it hits, all bundled into a line component. The particle layers start unlit and wait to be
 * played, and a single sound cue follows the left beam's state.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Characters.Skills;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Characters.Skills;

/// <summary>A beam from each eye that the sheet marks.</summary>
public sealed record EyeLasers(Color Color) : Skill
{
    // Everything solid, so that whoever stands in the way is burnt.
    private static readonly LayerMask Targets =
        Layers.Blast | Layers.Ground | Layers.Item | Layers.HiddenItem | Layers.Vehicle | Layers.Projectile;

    public override void AddTo(IReadOnlyDictionary<string, SceneObject> limbs, SvgSheet sheet)
    {
        var left = AddEye(Mount(limbs, sheet, "head", "eye-l"));
        // Only the right eye is optional: a sheet without its marker leaves this null, and the
        // skill is given no second line.
        var right = sheet.HasPoint("eye-r") ? AddEye(Mount(limbs, sheet, "head", "eye-r")) : null;
        var head = limbs["head"];
        head.Add(new MonsterLaserSkill { leftEyelaser = left, rightEyeLaser = right });
        // The left line stands for both eyes because it is the one that exists on each sheet. The
        // cue starts switched off, so it sounds once per activation.
        head.Add(new ShownWhile(AddCue(head, SkillSounds.Glare), () => left.isActive));
    }

    private static ParticleSettings Unlit(ParticleSettings layer) => layer with { PlaysWhenEnabled = false };

    private MonsterLaserLine AddEye(SceneObject eye)
    {
        // Painted rather than added: two beams overlap, and against a bright sky their light would add up to white.
        var line = eye.AddBeam(Color, width: 0.24f);
        var (pulse, crackle) = (Art.Strip("skills/pulse"), Art.Strip("skills/crackle"));
        // The spread reads the strokes that the beam was built with before they are replaced. Of
        // those three the additive halo is dropped, so four remain: pulse, crackle, coloured body
        // and white core.
        line.Strokes =
        [
            new() { Name = LaserBeam.MainStroke, Texture = pulse, Color = Color, Width = 3.4f, ScrollSpeed = 9 },
            new() { Name = LaserBeam.NoiseStroke, Texture = crackle, Color = Color, Width = 4.5f, ScrollSpeed = 7 },
            .. line.Strokes.Where(stroke => !stroke.IsAdditive),
        ];

        var flare = Unlit(Fx.Flash.Steady(rate: 25)) with { IsLocal = true, Size = (0.7f, 1.2f) };
        var glow = Unlit(Fx.Glow.Steady(rate: 12)) with { IsLocal = true, Lifetime = 0.25f };
        var burn = eye.AddSparks(Vector2.Zero, Color, size: 1.2f, playsWhenEnabled: false);
        // The smoke joins the sparks' own object, so the hit effect below is one object holding
        // both.
        burn.Owner.AddParticles(Unlit(Fx.Smoke.Steady(rate: 6)) with { Colors = [Hues.Smoke] });
        return eye.Add(new MonsterLaserLine
        {
            center = eye,
            Effects = [eye.AddEffect("flare", Vector2.Zero, flare, glow with { Size = 1.6f, Colors = [Color] })],
            Hit = [burn],
            HitEffect = burn.Owner,
            laserHitMask = Targets,
            MainTextureLength = 0.35f,
            NoiseTextureLength = 0.25f,
            explosiveStrength = 1,
            explosiveForce = 1200,
        });
    }
}
