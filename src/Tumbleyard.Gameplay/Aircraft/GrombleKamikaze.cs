/*
 * Aims by dragging, then flies a curve and explodes. Until the finger lifts, OnFrame lets
 * DragAim.Track update both points and the aiming line. OnFirstPointUp ends that phase for good,
 * and later frames swoop until a contact or the progress in deltaMove sets the bomb off.
 */
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Aircraft;

/// <summary>A flying bomb that swoops toward the aim, and bursts on what it meets or near the end of its pass.</summary>
public sealed class GrombleKamikaze : Explosive
{
    public required LineRenderer lineRenderer;
    public bool onPrepare = true;
    public Vector2 startPoint;
    public Vector2 endPoint;
    public List<SceneObject> visualBodys = [];
    public Vector2 lastPosition;
    public float deltaMove;

    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) => CurveFlight.Point(t, p0, p1, p2);

    public void OnFirstPointUp(Vector2 position)
    {
        // The listener stays registered until removal, so later releases arrive here too and must
        // not aim a bomb in flight again.
        if (!onPrepare)
        {
            return;
        }

        onPrepare = false;
        lineRenderer.Enabled = false;
        endPoint = DragAim.Extend(startPoint, endPoint);
        // The side of world x = 0 picks the flip, not the direction of the aim: at x = -4 the
        // scale is 1, at x = 4 it is -1.
        Owner.LocalScale = new Vector2(1, Owner.Position.X < 0 ? 1 : -1);
        visualBodys.ForEach(static part => part.SetActive(true));
    }

    protected override void OnStart()
    {
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
    }

    protected override void OnFrame()
    {
        if (onPrepare)
        {
            DragAim.Track(Owner, lineRenderer, out startPoint, ref endPoint);
            lastPosition = Owner.Position;
            return;
        }

        CurveFlight.Swoop(Owner, startPoint, endPoint, ref deltaMove, ref lastPosition);
        // Bursts in the last tenth of the pass, without waiting for the end of the curve.
        if (deltaMove > 0.9f)
        {
            DoExplosive(Owner.Position);
        }
    }

    protected override void OnContactBegin(Contact contact) => DoExplosive(contact.Point);

    /// <summary>
    /// Pairs with the listening begun in OnStart, so a release cannot reach a removed bomb.
    /// </summary>
    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);
}
