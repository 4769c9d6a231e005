namespace Tumbleyard.Gameplay.Characters.Monsters;

/// <summary>The last state: it only asks for a successor.</summary>
public sealed class RagdollDeath : RagdollState
{
    /// <summary>How long a dead monster or a fallen limb lies on the field.</summary>
    public const float LingerSeconds = 5;

    // Unowned, because the monster is removed at the same moment. The request waits for the end of that frame, when the body
    // has gone: on a full field it would otherwise count against its own successor.
    public override void EnterState(RagdollController controller) => Wait.Unowned(LingerSeconds, static () =>
    {
        if (AutoRespawn.Instance is { } respawner)
        {
            respawner.EndOfFrame().OnCompleted(respawner.RequestNewCharacter);
        }
    });
}
