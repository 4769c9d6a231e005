namespace Tumbleyard.Content.Behaviours;

/// <summary>Stretches a line between two objects for as long as both exist.</summary>
public sealed class Tether(LineRenderer line, SceneObject from, SceneObject to) : Component
{
    protected override void OnLateFrame()
    {
        line.Enabled = from.IsPresent() && to.IsPresent();
        if (line.Enabled)
        {
            line.SetEnds(from.DrawnPose.Position, to.DrawnPose.Position);
        }
    }
}
