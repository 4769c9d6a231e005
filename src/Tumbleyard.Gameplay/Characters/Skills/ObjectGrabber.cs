using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Gameplay.Characters.Skills;

/// <summary>A hand that now and then reaches for something that the player has spawned, and pulls it in.</summary>
public sealed class ObjectGrabber : Component
{
    private const float Range = 10;

    // Shares of the reach, or of the pull, in a second.
    private const float Pace = 2;

    public Body? grabTarget;

    /// <summary>Draws the reach.</summary>
    public required LineRenderer r;

    /// <summary>The limb that carries it.</summary>
    public RagdollBodyPart? linkedPath;
    public Hand hand;

    /// <summary>Seconds between two grabs.</summary>
    public float attackDuration = 3;
    public float deltaDuration;

    /// <summary>Where the reach ends.</summary>
    public Vector2 lastPosition;

    /// <summary>As the monster has it. It faces the player, so its left hand reaches to the right.</summary>
    public enum Hand
    {
        LeftHand = 0,
        RightHand = 1,
    }

    public void Grab()
    {
        if (linkedPath is { isAlive: true }
            && ItemUiManager.Required.GetFirstObjectInSpawn(Owner.Position, Range, hand)?.Body is { } body)
        {
            grabTarget = body;
            _ = ReachAndPull();
        }
    }

    protected override void OnStart()
    {
        r.Enabled = false;
        linkedPath = Owner.GetInParents<RagdollBodyPart>();
    }

    protected override void OnFrame()
    {
        deltaDuration += Clock.Delta;
        if (deltaDuration > attackDuration)
        {
            Grab();
            deltaDuration = 0;
        }
    }

    private async Routine ReachAndPull()
    {
        r.Enabled = true;
        for (var progress = 0f; progress < 1 && grabTarget.IsPresent();)
        {
            progress += Pace * Clock.Delta;
            lastPosition = Vector2.Lerp(Owner.Position, grabTarget.Position, MathF.Min(progress, 1));
            r.SetEnds(Owner.Position, lastPosition);
            await NextFrame();
        }

        for (var progress = 0f; progress < 1;)
        {
            progress += Pace * Clock.Delta;
            Pull(MathF.Min(progress, 1));
            await NextFrame();
        }

        r.Enabled = false;
    }

    private void Pull(float share)
    {
        var held = grabTarget.IfPresent();
        var end = held?.Position ?? lastPosition;
        var nearer = Vector2.Lerp(end, Owner.Position, share);
        r.SetEnds(Owner.Position, end);
        held?.MovePosition(nearer);
        lastPosition = held is null ? nearer : end;
    }
}
