/*
 * Assembles a titan that both walks and flies. The rig supplies the mass, drive and parts, and
 * Finish returns the hero, which the flight ceiling needs in order to know when the titan is
 * steered. The beam's charge is an animation on the muzzle that turns the guide lines added
 * beneath it.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>A brass diving suit with a jetpack, and a dish that charges into a heavy beam.</summary>
internal static class SonarDiverItem
{
    public static void Build(SceneObject root, SvgSheet sheet)
    {
        // The mass is chosen here and the forces follow from it. The jetpack's force includes the
        // whole weight, so that what ForceFor adds to it is left over for climbing.
        var rig = new TitanRig(root, sheet, mass: 9700);
        var muzzle = rig.AddPoint("arm", "muzzle");
        HoldsMonstersOff.AddTo(root, rig["shin-near"], rig["foot-near"], rig["shin-far"], rig["foot-far"]);
        var hero = rig.Finish(new SonarTitan
        {
            uiControllerPrefab = HeroOverlays.TwinStick,
            animator = root.AddWalk(rig, period: 1.45f, ["move left", "move right"], Track.Swing("arm-far", TitanMoves.Aim, 14)),
            ragdollForce = rig.Drive,
            moveForce = rig.ForceFor(speed: 8),
            jetpackForce = rig.Weight + rig.ForceFor(speed: 10),
            pushParticalFx = rig.AddPoint("torso", "jet").AddThruster(3.6f, isLit: false),
            wp = rig.Counterweigh("arm"),
            lines = [AddGuide(muzzle, "upper guide"), AddGuide(muzzle, "middle guide"), AddGuide(muzzle, "lower guide")],
            sonarLaser = AddCharge(muzzle),
            laserLine = muzzle.AddLaser(Hues.Lime, width: 1.6f),
            laserSound = muzzle.Add(new AudioSource { Clip = TitanSounds.SonarBeam, Loops = true }),
            preparingSoundClip = TitanSounds.SonarCharge,
        });
        root.Add(new FlightCeiling(hero, rig.Drive));
        // Sounds only while the drive pushes upward; a purely sideways force leaves it silent.
        root.Add(new Hum(Sounds.FireLoop, () => rig.Drive.Force.Y > 0 ? 1 : 0));
    }

    private static LaserLine AddGuide(SceneObject muzzle, string name)
    {
        // Each guide has its own child so that it can turn alone. Its name must match a track in
        // AddCharge for it to move; the middle guide has none there.
        var guide = muzzle.AddChild(name);
        return guide.Add(new LaserLine { Laser = guide.AddBeam(Hues.Lime, width: 0.15f, Depth.Guide) });
    }

    /// <summary>The guide lines close like a pair of scissors, and the beam fires as they meet.</summary>
    private static Animator AddCharge(SceneObject muzzle) => muzzle.Add(new Animator
    {
        PlaysAtStart = false,
        BlendSeconds = 0,
        Clips =
        [
            new(
                "charge", SonarTitan.ChargeTime,
                Track.Keyed("upper guide", Channel.Rotation, (0, 16), (0.5f, 5), (1, 0)),
                Track.Keyed("lower guide", Channel.Rotation, (0, -16), (0.5f, -5), (1, 0)))
            {
                // Looping would throw the closed guides back out to 16 degrees.
                Loops = false,
            },
        ],
    });
}
