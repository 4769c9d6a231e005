namespace Tumbleyard.Content.Behaviours;

/// <summary>
/// Glides its object along at its own height to stand off one side of a quarry, the side that it started on, so that
/// what hangs from it swings in from beside the quarry instead of coming to rest on its head. It keeps inside the view,
/// so that a quarry thrown off the screen does not take it along.
/// </summary>
/// <param name="quarry">What to keep beside; while there is none, it stays where it is.</param>
/// <param name="offset">How far to one side.</param>
/// <param name="speed">The fastest that it glides, in units a second.</param>
public sealed class Shadows(Func<SceneObject?> quarry, float offset, float speed) : Component
{
    private const float Margin = 2;

    private int _side;

    protected override void OnPhysicsStep()
    {
        if (quarry().IfPresent() is not { } target)
        {
            return;
        }

        if (_side == 0)
        {
            _side = Owner.Position.X < target.Position.X ? -1 : 1;
        }

        var view = Camera.Main.View;
        var goal = Math.Clamp(target.Position.X + (_side * offset), view.Min.X + Margin, view.Max.X - Margin);
        var gap = goal - Owner.Position.X;
        var most = speed * Clock.Step;
        Owner.Position += new Vector2(Math.Clamp(gap, -most, most), 0);
    }
}
