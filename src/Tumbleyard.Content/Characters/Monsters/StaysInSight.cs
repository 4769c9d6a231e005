using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>Thickens the air at the edges of the view, so that a thrown monster comes down where the player can see it.</summary>
internal sealed class StaysInSight(RagdollBodyPart torso, RagdollBodyPart[] limbs, Tumbles knockDown) : Component
{
    private const float SideMargin = 7;
    private const float TopMargin = 6;
    private const float JumpHeadroom = 10;
    private const float FreeSpeed = 1;
    private const float Drag = 7;

    // However close the camera is, this much room is left for a throw.
    private static readonly Vector2 LeastRoom = new(18, 14);

    protected override void OnPhysicsStep()
    {
        if (!torso.IsPresent())
        {
            return;
        }

        var view = Camera.Main.View;
        var (place, velocity) = (torso.rb.Position, torso.rb.Velocity);
        var leavesLeft = velocity.X < -FreeSpeed && place.X < MathF.Min(-LeastRoom.X, view.Min.X + SideMargin);
        var leavesRight = velocity.X > FreeSpeed && place.X > MathF.Max(LeastRoom.X, view.Max.X - SideMargin);

        // Its own jump, for which it goes limp, keeps its full height; a throw, which also leaves it limp, does not.
        var isOwnJump = torso is { controller.isAlive: true, balance.activeBalance: false } && !knockDown.IsDown;
        var headroom = isOwnJump ? JumpHeadroom : 0;
        var leavesTop = velocity.Y > FreeSpeed && place.Y > MathF.Max(LeastRoom.Y, view.Max.Y - TopMargin) + headroom;
        if (!leavesLeft && !leavesRight && !leavesTop)
        {
            return;
        }

        var outward = new Vector2(leavesLeft || leavesRight ? velocity.X : 0, leavesTop ? velocity.Y : 0);
        foreach (var limb in limbs)
        {
            // A limb that has come off flies free.
            if (limb.IsPresent() && limb.isAlive)
            {
                limb.rb.Velocity -= outward * Drag * Clock.Step;
            }
        }
    }
}
