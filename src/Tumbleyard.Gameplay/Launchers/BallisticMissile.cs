using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Launchers;

/// <summary>A missile that rides on its launcher, then flies a curve to where the first monster stood at the launch.</summary>
public abstract class BallisticMissile : Explosive
{
    private const float FlightSeconds = 5;
    private const float LeastMeasurableMove = 0.1f;

    public Vector2 startPoint;
    public Vector2 middlepoint;
    public Vector2 targetPoint;

    /// <summary>Where the heading was last measured.</summary>
    public Vector2 lastPosition;
    public int _direction;

    /// <summary>A factor on the pace, by progress along the curve. It must stay above 0.</summary>
    public required Curve speedByTime;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    protected void LeaveLauncher()
    {
        Owner.SetParent(null);
        startPoint = Owner.Position;
        targetPoint = Quarry.Position();
    }

    /// <summary>Adds this frame to the progress, and gives the point of the curve there.</summary>
    protected Vector2 Advance(ref float t)
    {
        t += Clock.Delta / FlightSeconds * speedByTime.Evaluate(t);
        return CalculateBezierPoint(t, startPoint, middlepoint, targetPoint);
    }

    /// <summary>Points the nose along the flight.</summary>
    /// <param name="facing">-1 for a mirrored missile, whose nose is opposite its right axis.</param>
    /// <param name="hasMeasured">Whether <see cref="lastPosition"/> holds a measurement yet.</param>
    protected void Steer(int facing, ref bool hasMeasured)
    {
        var move = (Owner.Position - lastPosition) * facing;
        if (move.Length() <= LeastMeasurableMove)
        {
            return;
        }

        if (hasMeasured)
        {
            Owner.Rotation = Angles.Of(move);
        }

        lastPosition = Owner.Position;
        hasMeasured = true;
    }
}
