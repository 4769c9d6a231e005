using Tumbleyard.Gameplay.Characters;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>The titans' animation. It turns segments through their balances, so they still meet what is in their way.</summary>
internal static class TitanMoves
{
    /// <summary>A balance's target as it is when facing right. Balances aim in the world, so a mirrored one gets the opposite.</summary>
    public static readonly Channel Aim = new(
        _ => 0, (segment, angle) => segment.Get<Balance>()?.targetRotation = angle * segment.Pose.Handedness);

    public static readonly Track Nod = Track.Swing("head", Aim, 2.5f);

    private static readonly string[] Sides = ["near", "far"];

    /// <summary>Gives a titan its stand, its walk under two names, and its footfalls.</summary>
    public static Animator AddWalk(this SceneObject root, TitanRig rig, float period, string[] states, params Track[] extras)
    {
        Track[] stride =
        [
            Track.Swing("head", Aim, 5, lead: 0.2f),
            .. extras,
            .. Sides.SelectMany((side, leg) => (Track[])
            [
                Track.Cycle($"thigh-{side}", Aim, [30, 2, -26, -12, 26, 42], lead: leg / 2f),
                Track.Cycle($"shin-{side}", Aim, [22, -4, -32, -62, -40, 4], lead: leg / 2f),
                Track.Cycle($"foot-{side}", Aim, [8, 0, -6, -32, -14, 10], lead: leg / 2f),
            ]),
        ];

        var foot = rig["foot-near"];
        var standingHeight = -foot.LocalPosition.Y - foot.Require<SpriteRenderer>().Sprite!.Bounds.Min.Y;
        root.Add(new Footwork(rig, standingHeight, stepSeconds: period / 2));
        return root.Add(new Animator
        {
            Clips = [new("idle", 2.4f, [Nod, .. extras]), .. states.Select(state => new AnimationClip(state, period, stride))],
        });
    }

    /// <summary>Keeps the legs from meeting anything but the ground: a light titan could not shove a fallen limb aside.</summary>
    public static void StepOverDebris(this TitanRig rig)
    {
        foreach (var side in Sides)
        {
            rig[$"thigh-{side}"].Layer = rig[$"shin-{side}"].Layer = rig[$"foot-{side}"].Layer = Layers.Vehicle;
        }
    }
}
