/*
 * Assembles the walking titan on a rig: points for the muzzle and chimney, the zone that keeps
 * monsters off its legs, then the hero, which is handed the drive, the arm, the rocket template
 * and the effects. The rig comes first because the later calls take their parts and drive from it.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>A tin dinosaur with a pod of wayward rockets.</summary>
internal static class RocketRexItem
{
    /// <summary>
    /// An angle of 270 points down, so 100 leans ten degrees past straight up. PlaysWhenEnabled is
    /// off so that attaching it to the chimney puffs nothing.
    /// </summary>
    private static readonly ParticleSettings Backfire =
        Fx.FirePuffs with { Burst = 3, Direction = 100, Spread = 30, Speed = (5, 9), PlaysWhenEnabled = false };

    private static readonly Template Rocket = new("Rex Rocket", rocket =>
    {
        // AddShotBody freezes the body's rotation, so the picture sits on a child that can turn
        // apart from it.
        rocket.AddShotBody(radius: 0.6f);
        rocket.AddChild("picture", picture =>
        {
            picture.AddSprite(Art.Sprite("titans/rex-rocket"), Depth.Item);
            picture.AddExhaust(new Vector2(-1.35f, 0), size: 1.2f);
            picture.Add(new FacesPath());
        });
        rocket.Add(new BulletRandomTrajectory
        {
            // Quick enough to land before the next leaves, and wayward enough to be seen weaving.
            speed = 14,
            randomRange = 1.5f,
            explosiveRadius = 6,
            explosiveForce = 16_000,
            explosiveDamage = 200,
            explosiveStrength = 2,
            damageLayer = TitanGear.Prey,
            explosionPrefab = Explosions.Small,
            exloisiveSoundEffect = Sounds.BlastSmall,
        });
    });

    public static void Build(SceneObject root, SvgSheet sheet)
    {
        // The walking force is a constant of the hero, so the mass is derived from it to suit the
        // wanted speed, where the flying titans fix a mass and derive the force.
        var rig = new TitanRig(root, sheet, TitanRig.MassFor(AstroGGurnel.WalkingForce, speed: 9));
        var muzzle = rig.AddPoint("arm", "muzzle");
        var chimney = rig.AddPoint("torso", "exhaust");
        chimney.AddChild("fumes").AddFumes(Hues.Smoke);
        HoldsMonstersOff.AddTo(root, rig["shin-near"], rig["foot-near"], rig["shin-far"], rig["foot-far"]);
        rig.Finish(new AstroGGurnel
        {
            uiControllerPrefab = HeroOverlays.TwinStick,
            animator = root.AddWalk(rig, period: 1.3f, ["moveLeft", "moveRight"], Track.Swing("tail", TitanMoves.Aim, 10)),
            force = rig.Drive,
            wp = rig.Counterweigh("arm"),
            wpRb = rig["arm"].Body,
            shotPoint = muzzle,
            bulletPrefab = Rocket,
            shotDuration = 0.6f,
            maxFar = 24,
            shotSound = TitanSounds.Rocket,
            shotPrt = muzzle.AddMuzzleFlash(Vector2.Zero),
            fxs = [chimney.AddEffect("backfire", default, Backfire)],
        });
    }
}
