namespace Tumbleyard.Content.Characters;

/// <summary>The physique of one kind of limb, whatever it is drawn like: so every figure takes the same forces alike.</summary>
/// <param name="Mass">In a figure of <see cref="StandardMass"/>.</param>
/// <param name="Size">The box that its inertia is worked out from.</param>
/// <param name="Limit">How far its hinge turns each way, in degrees.</param>
/// <param name="BalanceForce">Zero for a limb that hangs loose.</param>
public sealed record LimbBuild(float Mass, Vector2 Size, float Limit, float BalanceForce)
{
    public const float StandardMass = 1150;

    /// <summary>By the id of a part, such as "arm-l". Anything but the usual limbs is light and floppy.</summary>
    public static LimbBuild Of(string part) => part.Split('-')[0] switch
    {
        "torso" => new(350, new(2.4f, 3), 0, 50),
        "head" => new(80, new(2, 2.4f), 30, 20),
        "arm" => new(40, new(0.7f, 1.7f), 120, 6),
        "forearm" => new(30, new(0.65f, 1.7f), 75, 0),
        "thigh" => new(110, new(0.9f, 1.7f), 45, 50),
        "shin" => new(100, new(0.8f, 1.5f), 75, 50),
        "foot" => new(80, new(1.3f, 0.5f), 35, 50),
        _ => new(10, new(1, 1.5f), 24, 0),
    };
}
