namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>A slack rope that can reel in whatever slack it is given.</summary>
public sealed class SpringRope : Rope
{
    public float distance;
    public RopeConnectJoint? connectJ;
    public float freequency = 1;

    /// <summary>Keeps the rope no longer than the gap between its ends, nor than <see cref="startDistance"/>.</summary>
    public bool DistanceOnly;

    public float startDistance;
    public DistanceJoint? springJoint;

    public override void SetupRope(Body _start, Vector2 _startPoint, Body _end, Vector2 _endPoint, SceneObject? newPin)
    {
        springJoint = new DistanceJoint { Distance = SlackLength, IsSlack = true };
        connectJ = Tie(springJoint, _start, _startPoint, _end, _endPoint, newPin);
    }

    protected override void OnFrame()
    {
        if (DistanceOnly && springJoint.IsPresent() && connectJ.IsPresent())
        {
            springJoint.Distance = MathF.Min(startDistance, connectJ.Separation);
        }
    }
}
