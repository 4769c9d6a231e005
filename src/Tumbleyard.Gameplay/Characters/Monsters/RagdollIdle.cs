/*
 * Keeps a living monster busy by an endless chain: entering the state calls RandomAction, which
 * starts one walk or jump, and that routine calls RandomAction again when it has rested. Nothing
 * awaits the routines, so no caller is held up. Both kinds first wait until the monster is ready
 * to jump.
 */
namespace Tumbleyard.Gameplay.Characters.Monsters;

/// <summary>A living monster's own business: one random walk or jump after another, always toward the middle.</summary>
public sealed class RagdollIdle : RagdollState
{
    private const float RestSeconds = 3;

    public IdleActive currentActive = IdleActive.none;

    public enum IdleActive
    {
        none,
        moveLeft,
        moveRight,
        jumpUp,
        jumpLeft,
        jumpRight,
    }

    public override void EnterState(RagdollController controller) => RandomAction(controller);

    public override void ExitState(RagdollController controller)
    {
        if (currentActive is IdleActive.moveLeft or IdleActive.moveRight)
        {
            controller.StopMove();
        }
    }

    public void RandomAction(RagdollController controller)
    {
        // The chain ends here: an action that outlasts its monster finds it gone or dead and
        // starts no other.
        if (!controller.IsPresent() || !controller.isAlive)
        {
            return;
        }

        // Read afresh for each action, so a monster that has crossed the middle turns back.
        var isOnTheRight = controller.GetCurrentSide() == RagdollController.SideOnScreen.right;
        _ = Dice.Range(0, 5) switch
        {
            0 or 1 => isOnTheRight ? MoveLeft(controller) : MoveRight(controller),
            2 or 3 => isOnTheRight ? JumpLeft(controller) : JumpRight(controller),
            _ => JumpUp(controller),
        };
    }

    private Routine MoveLeft(RagdollController controller) => Walk(controller, controller.MoveLeft);

    private Routine MoveRight(RagdollController controller) => Walk(controller, controller.MoveRight);

    private Routine JumpLeft(RagdollController controller) => Jump(controller, controller.JumpLeft);

    private Routine JumpRight(RagdollController controller) => Jump(controller, controller.JumpRight);

    private Routine JumpUp(RagdollController controller) => Jump(controller, controller.JumpUp);

    private async Routine Walk(RagdollController controller, Action setOff)
    {
        await Footing(controller);
        var seconds = Dice.Range(5, 10);
        setOff();
        await controller.Seconds(seconds);
        controller.StopMove();
        await controller.Seconds(RestSeconds);
        RandomAction(controller);
    }

    private async Routine Jump(RagdollController controller, Action leap)
    {
        await Footing(controller);
        leap();
        await controller.Seconds(RestSeconds);
        // Waits out the landing before the second rest, so at least six seconds lie between a leap
        // and the next action.
        await Footing(controller);
        await controller.Seconds(RestSeconds);
        RandomAction(controller);
    }

    private static async Routine Footing(RagdollController controller)
    {
        // Tested before the first wait, so a monster that already stands firm loses no frame.
        while (!controller.IsReadyToJump())
        {
            await controller.EndOfFrame();
        }
    }
}
