using Tumbleyard.Gameplay.Characters;

namespace Tumbleyard.Content.Characters;

/// <summary>Clips for a ragdoll. They only set the angles that its limbs strive for; friction does the rest.</summary>
public static class Strides
{
    /// <summary>The angle that a limb balances toward. A limb that has fallen off has none.</summary>
    public static readonly Channel Target = Channel.Of<Balance>(
        static balance => balance.targetRotation, static (balance, angle) => balance.targetRotation = angle);

    private static readonly float[] Thigh = [20, 0, -18, 32];
    private static readonly float[] Shin = [20, 0, -18, -36];

    /// <summary>Standing, with a nod and a sway of the arms.</summary>
    public static AnimationClip Idle(string name, float seconds) => new(
        name,
        seconds,
        Track.Swing("head", Target, 5),
        Track.Swing("arm-l", Target, 9, lead: 0.2f, middle: -10),
        Track.Swing("arm-r", Target, -9, lead: 0.3f, middle: 10));

    /// <param name="name">The clip's name.</param>
    /// <param name="direction">1 for right, -1 for left.</param>
    /// <param name="seconds">For a step of each leg.</param>
    /// <param name="reach">Multiplies the swing of the legs.</param>
    public static AnimationClip Walk(string name, int direction, float seconds, float reach)
    {
        var (rear, front) = direction > 0 ? ("l", "r") : ("r", "l");
        return new AnimationClip(
            name,
            seconds,
            [
                .. Leg(rear, direction * reach, lead: 0.25f),
                .. Leg(front, direction * reach, lead: 0.75f),
                Track.Swing("head", Target, 5, middle: -4 * direction),
                Track.Swing("arm-l", Target, 26, middle: -14),
                Track.Swing("arm-r", Target, 26, middle: 14),
            ]);
    }

    /// <summary>A crouch until the push, then arms thrown up in triumph on landing, which slowly sink.</summary>
    public static AnimationClip Jump(string name, float crouchSeconds)
    {
        const float seconds = 8;
        var (low, off) = (0.6f * crouchSeconds / seconds, crouchSeconds / seconds);
        Track[] Side(string side, int outward) =>
        [
            Track.Keyed("thigh-" + side, Target, (0, 0), (low, 38 * outward), (off, 0)),
            Track.Keyed("shin-" + side, Target, (0, 0), (low, -20 * outward), (off, 0)),
            Track.Keyed(
                "arm-" + side,
                Target,
                (0, 0), (low, 80 * outward), (0.55f, 95 * outward), (0.62f, 60 * outward), (0.69f, 95 * outward), (0.85f, 0)),
        ];
        return new AnimationClip(name, seconds, [.. Side("l", -1), .. Side("r", 1)]) { Loops = false };
    }

    private static Track[] Leg(string side, float swing, float lead) =>
    [
        Track.Cycle("thigh-" + side, Target, [.. Thigh.Select(angle => angle * swing)], lead),
        Track.Cycle("shin-" + side, Target, [.. Shin.Select(angle => angle * swing)], lead),
    ];
}
