/*
 * Builds a walking titan with a horn for an arm, along with the shot that it fires. Build makes a
 * TitanRig from the sheet, adds the muzzle, the exhaust and the guards on the legs, and passes a
 * BlarehornController to rig.Finish with the parts it drives. Blare is the template for the shot,
 * and it carries Impact for where it strikes.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Characters;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>A steam-driven one-man band, whose horn is loud enough to take limbs off.</summary>
internal static class BlarehornItem
{
    /// <summary>
    /// Has to stay above Impact, which reads it while the static fields are being set in the order
    /// they are written.
    /// </summary>
    private static readonly ParticleSettings Notes = Fx.Twinkles with
    {
        Sprites = [Art.Sprite("bombs/note-1"), Art.Sprite("bombs/note-2"), Art.Sprite("bombs/note-3")],
        Burst = 3,
        Size = (1, 1.6f),
        Speed = (5, 11),
        Rotation = (-25, 25),
    };

    /// <summary>
    /// Does not play when the horn appears: it is handed to the controller as shotPrt, to be played
    /// with a shot.
    /// </summary>
    private static readonly ParticleSettings Toot = Fx.Ring.Scaled(3.4f) with
    {
        Aspect = new(0.45f, 1),
        IsLocal = true,
        Lifetime = 0.25f,
        Colors = [Hues.Yellow],
        PlaysWhenEnabled = false,
    };

    private static readonly Template Impact = OneShot.Of("Blare Impact", [.. Explosions.Energy(Hues.Yellow, 3), Notes]);

    private static readonly Template Blare = new("Blare", blare =>
    {
        // The body is kept for FacesTravel, which turns the picture child alone to the line of
        // flight.
        var body = blare.AddShotBody(radius: 1.2f);
        blare.AddChild("picture", picture =>
        {
            picture.AddSprite(Art.Sprite("titans/blare"), Depth.Item);
            picture.Add(new FacesTravel(body));
        });
        blare.AddParticles(Notes.Scaled(0.7f).Trailing(perUnit: 0.2f) with { Speed = (1, 4) });
        blare.Add(new Slug(new Blow(Strength: 1.6f, Force: 14_000, Damage: 240, damageElement.explosive), Impact));
    });

    public static void Build(SceneObject root, SvgSheet sheet)
    {
        // The mass is worked out from the controller's own walking force and a target speed of
        // 7.5, so a change to that force carries over to the mass.
        var rig = new TitanRig(root, sheet, TitanRig.MassFor(BlarehornController.WalkingForce, speed: 7.5f));
        var bell = rig.AddPoint("arm", "muzzle");
        // The quarter turn sets the direction of the muzzle point, and the controller gets this
        // same object as shotPoint, so particles and shots share it.
        bell.LocalRotation = -90;
        rig.AddPoint("torso", "exhaust").AddFumes(Hues.Dust);
        HoldsMonstersOff.AddTo(root, rig["shin-near"], rig["foot-near"], rig["shin-far"], rig["foot-far"]);
        rig["arm"].Require<Body>().AngularDamping = 4;
        var drumbeat = Track.Swing("arm-far", TitanMoves.Aim, 22, middle: 10);
        rig.Finish(new BlarehornController
        {
            uiControllerPrefab = HeroOverlays.TwinStick,
            animator = root.AddWalk(rig, period: 1.3f, ["moveLeft", "moveRight"], drumbeat),
            ragdollForce = rig.Drive,
            wp = rig["arm"].Require<Balance>(),
            wpRb = rig["arm"].Body,
            shotPoint = bell,
            bulletPrefab = Blare,
            shotSound = TitanSounds.Horn,
            shotPrt = bell.AddParticles(Toot, Fx.Flash.Scaled(2.7f) with { PlaysWhenEnabled = false }),
        });
    }
}
