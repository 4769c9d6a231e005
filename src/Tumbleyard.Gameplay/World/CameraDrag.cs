/*
 * Moves the camera each frame, first towards a followed target, then, if GameManager allows free
 * dragging, by a two-finger pinch or a one-finger pan. The touch events prepare what those steps
 * measure against: touchStartPos, initialZoom, isTouching and holdTime. DragBy records each
 * dragged position in lastDragPosition, which following leaves alone, so the camera can return
 * there when the target is dropped.
 */
using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.World;

/// <summary>Pans, zooms and shakes the camera on its object, and lets it follow a target.</summary>
public sealed class CameraDrag : Singleton<CameraDrag>
{
    private const float PinchThreshold = 20;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;

    public float panSpeed = 2;
    public float zoomSpeed = 1;
    public float minZoom = 1;
    public float maxZoom = 5;
    public Vector2 touchStartPos;
    public float initialZoom;
    public bool controllerAvaiable = true;
    public Curve panSpeedCurve = Curve.Constant(1);
    /// <summary>
    /// These four limits bound the camera's own position, not the edges of its view. DragBy applies
    /// them; following does not.
    /// </summary>
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public bool isFollowTarget;
    public SceneObject? followTargetObjectTransform;
    public Vector2 lastDragPosition;
    public float followSpeed = 1;
    public LayerMask clickLayer;
    public bool isTouching;
    /// <summary>
    /// Seconds spent panning or zooming in the present touch, where panSpeedCurve is read. It
    /// returns to zero when either finger lifts.
    /// </summary>
    public float holdTime;

    /// <summary>From 0, closest in, to 1, farthest out.</summary>
    public float currentZoom => Scalars.Fraction(minZoom, maxZoom, Camera.Main.Size);

    private static TouchEventManager Touches => TouchEventManager.Required;

    private static float FingerSpread => Vector2.Distance(Touches.firstPointPosition, Touches.secondPointPosition);

    /// <summary>Whether the view may be dragged: not while it follows a target.</summary>
    internal bool CanPan => controllerAvaiable && !isFollowTarget;

    public void AddFollowTarget(SceneObject Target)
    {
        followTargetObjectTransform = Target;
        isFollowTarget = true;
    }

    /// <summary>Glides back to where the player last left the camera.</summary>
    public void RemoveFollowTarget()
    {
        followTargetObjectTransform = null;
        isFollowTarget = false;
        Owner.MoveTo(lastDragPosition, duration: 1);
    }

    /// <summary>A jolt that dies away.</summary>
    public void ShakeCamera(float duration) => Camera.Main.StartShake(duration, 1, ShakeVibrato, ShakeRandomness, fadesOut: true);

    /// <summary>A steady rumble.</summary>
    public void ShakeCameraLiner(float duration) =>
        Camera.Main.StartShake(duration, 0.5f, ShakeVibrato, ShakeRandomness, fadesOut: false);

    /// <summary>Whether a finger at this screen point grabs a body instead of the camera.</summary>
    public bool isClickedToObject(Vector2 pos) => Query.Point(Camera.Main.ScreenToWorld(pos), clickLayer)?.Owner.Body is not null;

    protected override void OnStart()
    {
        Touches.FirstPointDown += OnTouchDown;
        Touches.FirstPointUp += OnTouchUp;
        Touches.SecondPointDown += SecondTouchDown;
        Touches.SecondPointUp += SecondTouchUp;
        // Gives RemoveFollowTarget a place to return to even if the player has not dragged yet.
        lastDragPosition = Owner.Position;
    }

    protected override void OnFrame()
    {
        // Runs ahead of the drag check, so following goes on while a finger may not move the
        // camera.
        Follow();
        if (!GameManager.Required.IsFreeDrag())
        {
            return;
        }

        // Tested before CanPan, so pinching still zooms while the camera follows a target.
        if (Touches.firstPointIsTouchDown && Touches.secondPointIsTouchDown)
        {
            Pinch();
        }
        else if (CanPan)
        {
            Pan();
        }
    }

    private void Follow()
    {
        if (!isFollowTarget)
        {
            return;
        }

        if (followTargetObjectTransform.IsPresent())
        {
            var target = followTargetObjectTransform.DrawnPose.Position;
            // Covers a share of the remaining distance: at speed 1 and a 0.02 s frame, 2 percent.
            // The clamp keeps a long frame from overshooting the target.
            Owner.Position = Vector2.Lerp(Owner.Position, target, Scalars.Clamp01(followSpeed * Clock.Delta));
        }
        else
        {
            // Also clears isFollowTarget, so the glide back is started once and not anew each
            // frame.
            RemoveFollowTarget();
        }
    }

    private void Pinch()
    {
        if (!IsOnOpenField(Touches.firstPointPosition))
        {
            return;
        }

        // Measured from the last pinch step, as initialZoom is renewed below. Fingers moving apart
        // give a positive change and so a smaller size, which zooms in.
        var change = FingerSpread - initialZoom;
        if (MathF.Abs(change) > PinchThreshold)
        {
            holdTime += Clock.Delta;
            var size = Camera.Main.Size;
            // The change is in screen units, so it mostly picks a zoom limit to head for. With the
            // default limits, size 4 and a change of 30 aim at -26, clamped to 1; a 0.02 s frame
            // then moves the size to 3.94.
            Camera.Main.Size = float.Lerp(size, WithinZoom(size - change), Scalars.Clamp01(Clock.Delta * zoomSpeed));
        }

        initialZoom = FingerSpread;
        // Keeps the pan's anchor under the first finger, so the view does not jump when the second
        // one lifts.
        touchStartPos = Touches.firstPointInWorldPoint;
    }

    private void Pan()
    {
        if (!Touches.firstPointIsTouchDown || !isTouching || !IsOnOpenField(Touches.firstPointPosition))
        {
            return;
        }

        holdTime += Clock.Delta;
        // Start minus current, so the camera moves against the finger and the field seems to go
        // with it. A finger gone from x 3 to x 5 gives -2; with the default speed and curve, a
        // 0.02 s frame moves the camera by -0.08.
        var slip = touchStartPos - Touches.firstPointInWorldPoint;
        DragBy(slip * Scalars.Clamp01(Clock.Delta * panSpeed * panSpeedCurve.Evaluate(holdTime)));
    }

    /// <summary>Moves the view, within its bounds, and remembers where the player left it.</summary>
    internal void DragBy(Vector2 offset)
    {
        var wanted = Owner.Position + offset;
        // The clamped position is stored, not the wanted one, so a later glide back also ends
        // within the bounds.
        Owner.Position = lastDragPosition = new Vector2(Scalars.Clamp(wanted.X, minX, maxX), Scalars.Clamp(wanted.Y, minY, maxY));
    }

    internal float WithinZoom(float size) => Scalars.Clamp(size, minZoom, maxZoom);

    private bool IsOnOpenField(Vector2 position) => !isClickedToObject(position) && !TouchEventManager.IsPointerOverUIElement();

    private void OnTouchDown(Vector2 position)
    {
        // A touch that begins on a body or on the UI leaves isTouching false, so it cannot turn
        // into a pan by sliding onto open field.
        if (IsOnOpenField(position))
        {
            touchStartPos = Camera.Main.ScreenToWorld(position);
            isTouching = true;
        }
    }

    private void OnTouchUp(Vector2 position)
    {
        isTouching = false;
        holdTime = 0;
    }

    /// <summary>
    /// Sets the baseline at the moment the second finger lands; otherwise the first pinch step
    /// would compare with the spread of an earlier pinch.
    /// </summary>
    private void SecondTouchDown(Vector2 position) => initialZoom = FingerSpread;

    private void SecondTouchUp(Vector2 position) => holdTime = 0;
}
