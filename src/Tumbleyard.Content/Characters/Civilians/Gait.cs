namespace Tumbleyard.Content.Characters.Civilians;

/// <summary>A civilian's way of getting about.</summary>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Stride">Scales the swing of the legs.</param>
/// <param name="Lean">Degrees forward.</param>
/// <param name="ArmSwing">Degrees each way.</param>
/// <param name="Elbow">Degrees of bend.</param>
public sealed record Gait(float Period, float Stride, float Lean, float ArmSwing, float Elbow)
{
    public static readonly Gait Brisk = new(Period: 0.5f, Stride: 1, Lean: 5, ArmSwing: 38, Elbow: 25);
    public static readonly Gait Run = new(Period: 0.54f, Stride: 1.15f, Lean: 12, ArmSwing: 55, Elbow: 85);
    public static readonly Gait Shuffle = new(Period: 0.34f, Stride: 0.7f, Lean: 14, ArmSwing: 18, Elbow: 55);
    public static readonly Gait March = new(Period: 0.48f, Stride: 1, Lean: -4, ArmSwing: 65, Elbow: 5);

    /// <summary>Breathes, and looks up at what is towering over it.</summary>
    public static readonly AnimationClip Standing = new(
        "animation2",
        1.8f,
        Track.Swing("head", Channel.Rotation, 7, middle: 8),
        Track.Swing("head", Channel.Y, 0.025f, lead: 0.25f),
        Track.Swing("arm-near", Channel.Rotation, 4, middle: -12),
        Track.Swing("arm-far", Channel.Rotation, 4, lead: 0.5f, middle: 22),
        Track.Swing("forearm-near", Channel.Rotation, 5, lead: 0.9f, middle: 16),
        Track.Held("forearm-far", Channel.Rotation, 30),
        Track.Held("thigh-near", Channel.Rotation, -14),
        Track.Held("shin-near", Channel.Rotation, 14),
        Track.Held("thigh-far", Channel.Rotation, 20),
        Track.Held("shin-far", Channel.Rotation, -20));

    // From the heel's strike: take the weight, pass over the foot, push off, fold the knee, and swing it through.
    private static readonly float[] Hip = [42, 30, 4, -24, -42, -26, 22, 52];
    private static readonly float[] Knee = [-4, -22, -10, -4, -18, -78, -92, -46];

    public AnimationClip Clip => new("animation", Period,
    [
        Track.Held("torso", Channel.Rotation, -Lean),
        Track.Cycle("head", Channel.Rotation, [Lean + 2, Lean - 4, Lean + 2, Lean - 4]),
        .. Side("near", lead: 0),
        .. Side("far", lead: 0.5f),
    ]);

    private Track[] Side(string side, float lead) =>
    [
        Track.Cycle($"thigh-{side}", Channel.Rotation, [.. Hip.Select(angle => (angle * Stride) + Lean)], lead),
        Track.Cycle($"shin-{side}", Channel.Rotation, [.. Knee.Select(angle => angle * Stride)], lead),

        // Against the leg of its own side, with the forearm trailing a little.
        Track.Swing($"arm-{side}", Channel.Rotation, ArmSwing, lead + 0.75f),
        Track.Swing($"forearm-{side}", Channel.Rotation, Elbow / 4, lead + 0.65f, middle: Elbow),
    ];
}
