using Fenwise.Lorquist;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Foundation;

/// <summary>Turns the first two touches into pointer events. Positions are screen pixels.</summary>
public sealed class TouchEventManager : Singleton<TouchEventManager>
{
    public bool firstPointIsTouchDown;
    public bool secondPointIsTouchDown;

    /// <summary>The latest press of the first touch landed on the interface.</summary>
    public bool lastClickOnUI;

    /// <summary>A second touch has begun at some time in this scene.</summary>
    public bool secondHolding;

    public Vector2 firstPointPosition;
    public Vector2 secondPointPosition;
    public float singleClickThreshold = 0.15f;
    public float singleClickDelta;
    public bool singleClickProcessing;
    public float minSelectRadius;
    public float maxSelectRadius;
    public CameraDrag? cameraController;

    public event Action<Vector2>? FirstPointDown;

    public event Action<Vector2>? FirstPointUp;

    public event Action<Vector2>? SecondPointDown;

    public event Action<Vector2>? SecondPointUp;

    public event Action<Vector2>? FirstPointSingleClick;

    /// <summary>The first touch has been down too long to be a single click.</summary>
    public event Action? SingleCancel;

    public Vector2 firstPointInWorldPoint => GetWorldPos(firstPointPosition);

    public Vector2 secondPointInWorldPoint => GetWorldPos(secondPointPosition);

    public static bool IsPointerOverUIElement()
    {
        var uiLayer = Layer.Named(TagAndLayer.UiLayerName);
        var hits = GetEventSystemRaycastResults();
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Owner.Layer == uiLayer)
            {
                return true;
            }
        }

        return false;
    }

    public static IReadOnlyList<Box> GetEventSystemRaycastResults() => Run.Current.UI.RayCast(Run.Current.Input.Pointer);

    public Vector2 GetWorldPos(Vector2 pos) => Camera.Main.ScreenToWorld(pos);

    /// <summary>Finds the body under a screen point, or else the nearest within a radius that grows with the view.</summary>
    public void GetColliderOnPoint(Vector2 pos, out Body? rig, out Vector2 outPos, LayerMask targetLayerMask)
    {
        var point = GetWorldPos(pos);
        var radius = float.Lerp(minSelectRadius, maxSelectRadius, cameraController?.currentZoom ?? 0);
        var found = Query.Point(point, targetLayerMask) is { Body: not null } under
            ? under
            : Query.Circle(point, radius, targetLayerMask).Where(near => near.Body is not null)
                .MinBy(near => Vector2.Distance(point, near.ClosestPoint(point)));
        (rig, outPos) = (found?.Body, found?.ClosestPoint(point) ?? Vector2.Zero);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();

        // First, so that the hub's own state is up to date for every other listener. The other events need no handler of
        // the hub's to be raised: they are raised with a null test, so empty handlers would only stand in line.
        FirstPointDown += OnFirstPointDown;
        FirstPointUp += OnFirstPointUp;
    }

    protected override void OnFrame()
    {
        if (singleClickProcessing)
        {
            singleClickDelta += Clock.Delta;
            if (singleClickDelta > singleClickThreshold)
            {
                (singleClickProcessing, singleClickDelta) = (false, 0);
                SingleCancel?.Invoke();
            }
        }

        var touches = Run.Current.Input.Touches;
        ReadFirstTouch(touches);
        ReadSecondTouch(touches);
    }

    private void ReadFirstTouch(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [var touch, ..])
        {
            (firstPointIsTouchDown, firstPointPosition) = (false, Vector2.Zero);
            return;
        }

        firstPointPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            lastClickOnUI = IsPointerOverUIElement();
            FirstPointDown?.Invoke(touch.Position);
            firstPointIsTouchDown = true;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            // This may be the second finger, moved up the list when the first one lifted.
            if (secondHolding && touches.Length < 2)
            {
                ReleaseSecond(touch.Position);
            }

            FirstPointUp?.Invoke(touch.Position);
            firstPointIsTouchDown = false;
        }
    }

    private void ReadSecondTouch(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [_, var touch, ..])
        {
            (secondPointIsTouchDown, secondPointPosition) = (false, Vector2.Zero);
            return;
        }

        secondPointPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            SecondPointDown?.Invoke(touch.Position);
            (secondPointIsTouchDown, secondHolding) = (true, true);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            ReleaseSecond(touch.Position);
        }
    }

    private void ReleaseSecond(Vector2 position)
    {
        SecondPointUp?.Invoke(position);
        secondPointIsTouchDown = false;
    }

    private void OnFirstPointDown(Vector2 position) => (singleClickDelta, singleClickProcessing) = (0, true);

    private void OnFirstPointUp(Vector2 position)
    {
        if (singleClickProcessing && singleClickDelta < singleClickThreshold)
        {
            FirstPointSingleClick?.Invoke(position);
        }

        singleClickProcessing = false;
    }
}
