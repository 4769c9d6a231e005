namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>One simulated point of a rope. Its velocity is the step from the old position to the present one.</summary>
public struct RopeSegment(Vector2 pos)
{
    public Vector2 posNow = pos;
    public Vector2 posOld = pos;
}
