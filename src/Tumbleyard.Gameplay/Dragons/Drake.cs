/*
 * Flies a curve from one edge point to the opposite one, bent by the ground under the tap. OnFrame
 * either flies or hovers, as needMove says: Fly hands over to Hover once, part of the way along,
 * and Hover hands back when its time is up. Progress stands still in the hover, so the flight
 * resumes where it stopped.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Dragons;

/// <summary>A fire dragon that swoops across the view, and stops on the way to breathe fire.</summary>
public sealed class Drake : DisapearObject
{
    /// <summary>The progress along its curve at which it stops.</summary>
    public const float HoverProgress = 0.45f;

    public const string FlightAnimation = "animation";
    public const string HoverAnimation = "animation2";
    public const string MouthBone = "head5";

    private const float CrossingTime = 5;
    private const float BreathTime = 4;

    public required SceneObject visibleMesh;
    public required ParticleSystem firePartical;
    public Vector2 startPoint;
    public Vector2 endPoint;

    /// <summary>The curve's control point: the ground under the tap.</summary>
    public Vector2 targetPoint;

    /// <summary>Progress along the curve.</summary>
    public float deltaMove;

    public required Skeleton animation;
    public Skeleton? skeleton;
    public bool needMove = true;
    public bool disapear;

    /// <summary>Seconds left in the hover.</summary>
    public float fireTime = 5;

    /// <summary>The hover has begun.</summary>
    public bool fire;

    public static Vector2 RandomPosition() => ScreenEdge.RandomPoint(minHeight: 5, maxHeight: 30);

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    protected override void OnStart()
    {
        // Taken before the next line moves the dragon away from the tap.
        targetPoint = Owner.Position with { Y = 0 };
        Owner.Position = startPoint = RandomPosition();
        visibleMesh.SetActive(true);
        endPoint = CurveFlight.Opposite(startPoint);
        Owner.LocalScale = new Vector2(ScreenEdge.DirectionFrom(startPoint.X), 1);
        skeleton = animation;
    }

    protected override void OnFrame()
    {
        if (needMove)
        {
            Fly();
        }
        else
        {
            Hover();
        }
    }

    private void Fly()
    {
        // At five seconds for the crossing, the hover begins after about 2.25 seconds of flight.
        deltaMove += Clock.Delta / CrossingTime;
        Owner.Position = CalculateBezierPoint(deltaMove, startPoint, targetPoint, endPoint);
        // Progress is still past the mark after the hover, so without the fire flag the dragon
        // would stop again at once.
        if (deltaMove > HoverProgress && !fire)
        {
            needMove = false;
            fire = true;
            animation.Play(HoverAnimation, loops: true);
        }

        // Progress goes on growing past 1; the flag keeps the disappearance to a single call.
        if (deltaMove > 1 && !disapear)
        {
            Disapear();
            disapear = true;
        }
    }

    private void Hover()
    {
        // Repeated each frame, because the animation moves the head.
        firePartical.Owner.Position = animation.BonePosition(MouthBone);
        fireTime -= Clock.Delta;
        // From 5 seconds down to 4 the dragon only hovers; the fire then burns for the remaining
        // 4.
        if (fireTime < BreathTime && !firePartical.IsPlaying)
        {
            firePartical.Play();
        }

        if (fireTime <= 0)
        {
            animation.Play(FlightAnimation, loops: false);
            needMove = true;
            firePartical.Stop();
        }
    }
}
