namespace Tumbleyard.Content.Items.Military;

/// <summary>The two moves that every weapon is made of.</summary>
internal static class Motions
{
    /// <summary>Swings a rail or a barrel up from level.</summary>
    public static Animator AddRaise(this SceneObject part, float degrees, float seconds) =>
        part.AddMove("raise", seconds, new Track(part.Name, Channel.Rotation, phase => degrees * Scalars.SmoothStep(phase)));

    /// <summary>Kicks the owner, or a part below it, back by a distance, and eases it home.</summary>
    public static Animator AddRecoil(this SceneObject owner, float distance, SceneObject? part = null, string clip = "recoil") =>
        owner.AddMove(
            clip, 0.4f, Track.Keyed((part ?? owner).Name, Channel.X, (0, 0), (0.1f, -distance), (0.5f, -distance / 3), (1, 0)));

    private static Animator AddMove(this SceneObject owner, string name, float seconds, Track track) =>
        owner.Add(new Animator { Clips = [new(name, seconds, track) { Loops = false }], PlaysAtStart = false, BlendSeconds = 0 });
}
