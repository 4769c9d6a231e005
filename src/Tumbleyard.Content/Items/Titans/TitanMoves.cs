using Tumbleyard.Gameplay.Characters;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>The titans' animation. It turns segments through their balances, so they still meet what is in their way.</summary>
internal static class TitanMoves
{
    /// <summary>A balance's target when facing right. Balances aim in the world, so a mirrored one is negated.</summary>
    public static readonly Channel Aim = Channel.Of<Balance>(
        static _ => 0, static (balance, angle) => balance.targetRotation = angle * balance.Owner.Pose.Handedness);

    public static readonly Track Nod = Track.Swing("head", Aim, 2.5f);

    private static readonly string[] Sides = ["near", "far"];

    // One leg's round, from the heel's strike: how far it is forward, how much it is drawn up, and the tilt of its foot.
    private static readonly (float Swing, float Lift, float Toe)[] Steps =
        [(24, 4, 4), (0, 2, 0), (-26, 2, -2), (-32, 24, -18), (-6, 34, -8), (22, 20, 6)];

    /// <summary>Gives a titan its stand, its walk under each of the given state names, and its footfalls.</summary>
    public static Animator AddWalk(this SceneObject root, TitanRig rig, float period, string[] states, params Track[] extras)
    {
        // A knee that is drawn bent backward, like a bird's, lifts its foot by bending further that way.
        var knee = rig["shin-near"].LocalPosition.X < rig["thigh-near"].LocalPosition.X ? -0.6f : 1;
        Track[] stride =
        [
            Track.Swing("head", Aim, 5, lead: 0.2f),
            .. extras,
            .. Sides.SelectMany((side, leg) => (Track[])
            [
                Track.Cycle($"thigh-{side}", Aim, [.. Steps.Select(step => step.Swing + (knee * step.Lift))], lead: leg / 2f),
                Track.Cycle($"shin-{side}", Aim, [.. Steps.Select(step => step.Swing - (knee * step.Lift))], lead: leg / 2f),
                Track.Cycle($"foot-{side}", Aim, [.. Steps.Select(step => step.Toe)], lead: leg / 2f),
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
}
