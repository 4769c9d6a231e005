using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>A small ringed planet on a rocket, with a ray gun in each hand.</summary>
internal static class RingRaiderItem
{
    public static void Build(SceneObject root, SvgSheet sheet)
    {
        var rig = new TitanRig(root, sheet, mass: 8800);
        root.GetAllInChildren<Body>().ForEach(body => body.GravityScale = 0);

        // It hovers with its rocket among the monsters' heads, in their glares, and without it it would be a ball.
        rig.Harden("tail");
        rig.AddPoint("tail", "jet").AddThruster(3.6f, isLit: true, [Color.White, Hues.Ice, Hues.Blue, Hues.Violet]);
        var hero = rig.Finish(new AstroGurnel
        {
            uiControllerPrefab = HeroOverlays.TwinStick,
            animator = root.Add(new Animator { Clips = [new("idle", 2, TitanMoves.Nod, Trail(rig))] }),
            body_rb = root.Require<Body>(),
            force = rig.Drive,
            moveForce = rig.ForceFor(speed: 15),
            wp = [rig.Counterweigh("arm"), rig.Counterweigh("arm-far")],
            laserLines = [AddRay(rig.AddPoint("arm", "muzzle")), AddRay(rig.AddPoint("arm-far", "muzzle-far"))],
            soundLaser = root.Add(new AudioSource { Clip = TitanSounds.RayGuns, Loops = true }),
        });
        // Held down to where the monsters stay in view, it would otherwise come to rest on their heads.
        HoldsMonstersOff.AddTo(root, rig["tail"]);
        var ceiling = root.Add(new FlightCeiling(hero, rig.Drive));
        root.Add(new HoldsStation(hero, () => hero.force.Force != Vector2.Zero, ceiling));
    }

    // The guns are drawn held low, so that a level stick sweeps the monsters it hovers beside, not the air over their heads.
    private const float Droop = -12;

    private static AstroGurnelLaserLine AddRay(SceneObject muzzle)
    {
        muzzle.LocalRotation = Droop;
        return muzzle.AddLaser(Hues.Pink, width: 0.8f);
    }

    /// <summary>The rocket swings behind, as if it were doing the pushing. A black hole may have taken the torso's body.</summary>
    private static Track Trail(TitanRig rig) =>
        new("tail", TitanMoves.Aim, _ => -2 * MathF.Abs(rig["torso"].Get<Body>()?.Velocity.X ?? 0));
}
