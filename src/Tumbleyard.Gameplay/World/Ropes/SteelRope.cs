namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>A rigid bar, as long as its ends were apart when it was tied.</summary>
public sealed class SteelRope : Rope
{
    public float distance;

    public override void SetupRope(Body _start, Vector2 _startPoint, Body _end, Vector2 _endPoint, SceneObject? newPin)
    {
        distance = Vector2.Distance(_startPoint, _endPoint);
        Tie(new DistanceJoint { Distance = distance, BreakTorque = breakForce }, _start, _startPoint, _end, _endPoint, newPin);
    }
}
