namespace Tumbleyard.Content.Items.Military;

/// <summary>The two moves that every weapon is made of.</summary>
internal static class Motions
{
    private static readonly Curve Kick = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>Swings a rail or a barrel up from level.</summary>
    public static Motion AddRaise(this SceneObject part, float degrees, float seconds) =>
        part.Add(new Motion("raise", seconds, t => part.LocalRotation = degrees * t, Ease.InOutSine));

    /// <summary>Kicks a part back, and eases it home.</summary>
    /// <param name="owner">Carries the clip.</param>
    /// <param name="distance">In world units.</param>
    /// <param name="part">What moves, when that is not the owner.</param>
    /// <param name="clip">The clip's name.</param>
    public static Motion AddRecoil(this SceneObject owner, float distance, SceneObject? part = null, string clip = "recoil")
    {
        part ??= owner;
        var rest = part.LocalPosition;
        return owner.Add(new Motion(clip, 0.4f, t => part.LocalPosition = rest - new Vector2(distance * Kick.Evaluate(t), 0), Ease.OutQuad));
    }
}
