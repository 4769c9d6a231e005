using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Interface.Play;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Heroes;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>A bellows camera with wings, which swings its flash bulb like a mace.</summary>
internal static class ShutterbugItem
{
    private static readonly Template Burst = OneShot.Of("Flash Burst", Explosions.Energy(Hues.Yellow, 14));

    private static readonly Template Flash = new("Flash", flash => flash.Add(new Explosive
    {
        explosiveRadius = 12,
        explosiveForce = 30_000,
        explosiveDamage = 380,
        explosiveStrength = 2.4f,
        numberOfRays = 48,
        damageLayer = TitanGear.Prey,
        explosionPrefab = Burst,
        exloisiveSoundEffect = TitanSounds.Flash,
    }));

    // The bulb comes down half way through, which is when it goes off.
    private static readonly Track[] Swing =
    [
        Track.Keyed("arm", TitanMoves.Aim, (0, 0), (0.24f, 115), (0.38f, 128), (0.48f, -14), (0.65f, -10), (1, 0)),
        Track.Keyed("head", TitanMoves.Aim, (0, 0), (0.38f, 16), (0.5f, -12), (1, 0)),
    ];

    public static void Build(SceneObject root, SvgSheet sheet)
    {
        var rig = new TitanRig(root, sheet, mass: 8800, "wing", "wing-far");
        rig["wing"].Add(new Wobble(period: 0.11f) { Tilt = 20 });
        rig["wing-far"].Add(new Wobble(period: 0.11f) { Tilt = 20, Phase = 0.5f });
        rig.Loosen(swing: 35, "leg-near", "leg-mid", "leg-far");
        rig.Counterweigh("arm");

        var bulb = rig.AddPoint("arm", "muzzle");
        var glow = bulb.AddGlow(Hues.Yellow, size: 9, order: Depth.Titan + 1);
        var backpack = rig.AddPoint("torso", "jet");
        backpack.AddThruster(2.6f, isLit: true);
        var hero = rig.Finish(new CameraTitan
        {
            uiControllerPrefab = HeroOverlays.StickAndButton,
            ragdollForce = rig.Drive,
            defaultIdleForce = new Vector2(0, rig.Weight),
            inputMoveRate = rig.ForceFor(speed: 13),
            attackPoint = bulb,
            exploisionFx = Flash,
            backPakagePrt = backpack,
        });

        // The swing lasts as long as the cooldown, so that the bulb comes down as the flash goes off.
        var cooldown = hero.attackCountdowntime;
        hero.animator = root.Add(new Animator
        {
            Clips =
            [
                new("idle", 2, TitanMoves.Nod),
                new("attack", cooldown, Swing) { Loops = false },
                new("attack2", cooldown, Swing) { Loops = false },
            ],
        });
        // Held down to where the monsters stay in view, it would otherwise come to rest on their heads.
        HoldsMonstersOff.AddTo(root, rig["leg-near"], rig["leg-mid"], rig["leg-far"]);
        var ceiling = root.Add(new FlightCeiling(hero, rig.Drive));
        root.Add(new HoldsStation(hero, () => hero.ragdollForce.Force != hero.defaultIdleForce, ceiling));
        root.Add(new ShownWhile(glow.Owner, () => hero.deltaCountDown > cooldown || hero.deltaCountDown < cooldown / 2));
        backpack.Add(new Hum(TitanSounds.Wings, () => hero.isControlling ? 1 : 0));
    }
}
