/*
 * Flies a curve from a random edge point to wherever the object was placed, then explodes.
 * OnEnable saves that place as the target and Setup picks the start and the bend, after which
 * OnFrame moves along the curve by deltaMove.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Aircraft;

/// <summary>A drone that flies from either edge to the tapped point and bursts there.</summary>
public sealed class Drone : Explosive
{
    public bool isPreparing = true;
    public Vector2 startPoint;
    public Vector2 targetPoint;
    public Vector2 subPoint;
    public float deltaMove;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    public static Vector2 RandomPosition() => ScreenEdge.RandomPoint(5, 30);

    public void Setup()
    {
        Owner.Position = startPoint = RandomPosition();
        subPoint = CurveFlight.RandomBend(startPoint, targetPoint);
        isPreparing = false;
    }

    protected override void OnEnable()
    {
        // Must be read before Setup, which moves the object to its starting edge.
        targetPoint = Owner.Position;
        Setup();
    }

    protected override void OnFrame()
    {
        if (isPreparing)
        {
            return;
        }

        // Half the curve a second, so the flight takes two seconds whatever its length.
        deltaMove += 0.5f * Clock.Delta;
        if (deltaMove < 1)
        {
            Owner.Position = CalculateBezierPoint(deltaMove, startPoint, subPoint, targetPoint);
        }
        else
        {
            DoExplosive(Owner.Position);
        }
    }
}
