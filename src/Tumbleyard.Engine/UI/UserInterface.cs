namespace Tumbleyard.Engine.UI;

/// <summary>A run's canvases: it lays them out, draws them, and hands each finger to the control that it lands on.</summary>
public sealed class UserInterface
{
    // Canvas units that a finger may slip on a button in a list before it scrolls the list instead.
    private const float Slip = 10;

    private readonly List<Canvas> _canvases = [];
    private readonly List<Box> _hits = [];
    private readonly Dictionary<long, Grip> _grips = [];

    internal PointerTarget? Hovered { get; private set; }

    internal Rasters Rasters { get; } = new();

    /// <summary>The boxes that catch the pointer at a pixel, nearest first. The list is good until the next ray cast.</summary>
    public IReadOnlyList<Box> RayCast(Vector2 pixel)
    {
        _hits.Clear();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            _canvases[i].RayCast(pixel, _hits);
        }

        return _hits;
    }

    /// <summary>The control that a finger at a pixel would reach.</summary>
    public PointerTarget? TargetAt(Vector2 pixel) =>
        RayCast(pixel) is [var nearest, ..] && nearest.Owner.Get<PointerTarget>() is { IsRunning: true } target ? target : null;

    /// <summary>The buttons and toggles that a tap at their object's position (a screen pixel) would press now.</summary>
    public List<Button> PressableButtons() =>
    [
        .. _canvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<Button>())
            .Where(button => TargetAt(button.Owner.Position) == button),
    ];

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Deliver(InputState input)
    {
        foreach (var touch in input.Touches)
        {
            Run.Guard((UI: this, touch), static call => call.UI.Deliver(call.touch));
        }

        Hovered = input.Touches.IsEmpty ? TargetAt(input.Pointer) : null;
        if (input.Wheel != 0)
        {
            Hovered?.Owner.GetInParents<ScrollList>()?.Turn(input.Wheel);
        }
    }

    internal void Arrange()
    {
        foreach (var canvas in _canvases)
        {
            canvas.Arrange();
        }
    }

    internal void Draw(DrawList list)
    {
        Rasters.Keep(Canvas.Scale);
        foreach (var canvas in _canvases)
        {
            Run.Guard((canvas, list), static call => call.canvas.Draw(call.list));
        }
    }

    private void Deliver(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Take(touch.Id, TargetAt(touch.Position), touch.Position);
        }
        else if (_grips.TryGetValue(touch.Id, out var grip))
        {
            Follow(touch, grip);
        }
    }

    private void Follow(Touch touch, Grip grip)
    {
        var (target, start) = grip;
        if (touch.IsOver || !target.IsRunning)
        {
            LetGo(touch.Id, target, touch.Phase == TouchPhase.Ended && TargetAt(touch.Position) == target);
        }
        else if (target is Button && MathF.Abs(touch.Position.X - start.X) > Slip * Canvas.Scale
            && target.Owner.GetInParents<ScrollList>() is { } list)
        {
            LetGo(touch.Id, target, isClick: false);
            Take(touch.Id, list, start);
        }
        else
        {
            target.OnPointerDrag(touch.Position);
        }
    }

    private void Take(long finger, PointerTarget? target, Vector2 pixel)
    {
        if (target is { IsHeld: false })
        {
            _grips[finger] = new Grip(target, pixel);
            target.IsHeld = true;
            target.OnPointerDown(pixel);
        }
    }

    private void LetGo(long finger, PointerTarget target, bool isClick)
    {
        _grips.Remove(finger);
        target.IsHeld = false;
        if (!target.IsRemoved)
        {
            target.OnPointerUp(isClick);
        }
    }

    private readonly record struct Grip(PointerTarget Target, Vector2 Start);
}
