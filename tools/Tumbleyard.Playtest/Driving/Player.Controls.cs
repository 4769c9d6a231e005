namespace Tumbleyard.Playtest.Driving;

public sealed partial class Player
{
    // Longer than any advert.
    private const float Patience = 40;

    private readonly Dictionary<string, (long Finger, PointerTarget Stick)> _thumbs = [];
    private long _lastThumb = IndexFinger;

    public void Press(string name) => Hold(name, seconds: 0);

    public void Hold(string name, float seconds)
    {
        var button = Screen.Button(name) ?? throw new PlayException(
            $"no button '{name}' can be pressed now, only: {string.Join(", ", Screen.Buttons.Select(one => one.Owner.Name))}");
        DragScreen(seconds, button.Owner.Position);
    }

    /// <summary>Keeps a thumb on a stick, pushed in a direction. No direction lets go.</summary>
    public void Stick(string name, Vector2 direction)
    {
        if (name is not (Screen.MoveStick or Screen.AttackStick))
        {
            throw new PlayException($"'{name}' is not a stick");
        }

        if (direction == Vector2.Zero)
        {
            if (_thumbs.Remove(name, out var held))
            {
                Lift(held.Finger, held.Stick.Owner.Position);
            }

            return;
        }

        if (!_thumbs.TryGetValue(name, out var thumb))
        {
            var stick = Screen.Sticks.Find(one => one.Owner.Name == name) ?? throw new PlayException($"no {name} is showing");
            _thumbs[name] = thumb = (++_lastThumb, stick);
            Run.Input.Press(thumb.Finger, stick.Owner.Position);
            Frame();
        }

        var area = thumb.Stick.Box.ScreenRect;
        var reach = MathF.Min(area.Size.X, area.Size.Y) / 2;
        Run.Input.Move(thumb.Finger, area.Centre + (direction / MathF.Max(1, direction.Length()) * reach));
        Frame();
    }

    /// <summary>A thumb left on the glass would stay the first touch, and no later tap would spawn.</summary>
    private void LiftStrandedThumbs()
    {
        foreach (var (name, thumb) in _thumbs)
        {
            if (!thumb.Stick.IsRunning)
            {
                Run.Input.Cancel(thumb.Finger);
                _thumbs.Remove(name);
            }
        }
    }

    /// <summary>Presses the button on an object, first getting past what covers it and scrolling it into view.</summary>
    private void Reach(SceneObject owner)
    {
        var button = owner.Require<Button>();
        var list = owner.GetInParents<ScrollList>();
        var lastSeenAt = owner.Position;
        for (var frames = FramesIn(Patience); frames > 0 && owner.IsActive; frames--)
        {
            // A tap on a list that still glides would slip off its button.
            var isStill = Vector2.Distance(owner.Position, lastSeenAt) < 0.5f;
            lastSeenAt = owner.Position;
            if (isStill && Screen.CanTouch(button))
            {
                TapScreen(owner.Position);
                return;
            }

            if (isStill && list is not null && !list.Box.Contains(owner.Position))
            {
                WheelAt(list.Owner.Position, notches: 3 * MathF.Sign(list.Owner.Position.X - owner.Position.X));
            }

            GetPastCover();
        }

        throw new PlayException($"the button '{owner.Name}' cannot be reached");
    }

    /// <summary>Closes an advert or a tutorial clip if it can be closed now, and otherwise lets a frame pass.</summary>
    private void GetPastCover()
    {
        if (Screen.Buttons.Find(button => button.Owner.Name is Screen.CloseAdvert or "closeClick") is { } close)
        {
            TapScreen(close.Owner.Position);
        }
        else
        {
            Frame();
        }
    }

    private void GetPastCoverUntil(Func<bool> isThere, string goal)
    {
        for (var frames = FramesIn(Patience); !isThere(); frames--)
        {
            if (frames == 0)
            {
                throw new PlayException($"{goal} did not show within {Patience} s");
            }

            GetPastCover();
        }
    }
}
