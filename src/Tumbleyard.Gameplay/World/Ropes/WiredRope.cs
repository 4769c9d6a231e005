namespace Tumbleyard.Gameplay.World.Ropes;

/// <summary>A rope that hangs slack up to its full length.</summary>
public sealed class WiredRope : Rope
{
    public override void SetupRope(Body _start, Vector2 _startPoint, Body _end, Vector2 _endPoint, SceneObject? newPin)
    {
        var joint = new DistanceJoint { Distance = SlackLength, IsSlack = true, BreakTorque = breakForce };
        Tie(joint, _start, _startPoint, _end, _endPoint, newPin);
    }
}
