namespace Tumbleyard.Content.Behaviours;

/// <summary>Stretches its object's line the way the object faces, as far as the first thing that a ray would hit.</summary>
public sealed class SightLine : Component
{
    private const float Range = 120;

    private LineRenderer _line = null!;

    /// <summary>Kept at the far end.</summary>
    public required SceneObject End { get; init; }

    protected override void OnCreate() => _line = Owner.Require<LineRenderer>();

    protected override void OnLateFrame()
    {
        var pose = Owner.DrawnPose;
        End.Position = Query.Ray(pose.Position, pose.Right, Range)?.Point ?? pose.Position + (pose.Right * Range);
        _line.SetEnds(pose.Position, End.Position);
    }
}
