namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>Thickens the air at the edges of the view, so that a thrown monster comes down where the player can see it.</summary>
internal sealed class StaysInSight(Body torso, Body[] limbs) : Component
{
    private const float SideMargin = 7;
    private const float TopMargin = 4;

    // Faster than any walk.
    private const float FreeSpeed = 2.5f;
    private const float Drag = 7;

    // However close the camera is, this much room is left for a throw.
    private static readonly Vector2 LeastRoom = new(18, 16);

    protected override void OnPhysicsStep()
    {
        var view = Camera.Main.View;
        var (place, velocity) = (torso.Position, torso.Velocity);
        var leavesLeft = velocity.X < -FreeSpeed && place.X < MathF.Min(-LeastRoom.X, view.Min.X + SideMargin);
        var leavesRight = velocity.X > FreeSpeed && place.X > MathF.Max(LeastRoom.X, view.Max.X - SideMargin);
        var leavesTop = velocity.Y > FreeSpeed && place.Y > MathF.Max(LeastRoom.Y, view.Max.Y - TopMargin);
        if (!leavesLeft && !leavesRight && !leavesTop)
        {
            return;
        }

        var outward = new Vector2(leavesLeft || leavesRight ? velocity.X : 0, leavesTop ? velocity.Y : 0);
        foreach (var limb in limbs)
        {
            // A limb that has come off flies free.
            if (limb.IsPresent() && limb.Owner.Parent == Owner)
            {
                limb.Velocity -= outward * Drag * Clock.Step;
            }
        }
    }
}
