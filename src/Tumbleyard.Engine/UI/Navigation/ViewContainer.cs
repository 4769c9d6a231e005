/*
 * Keeps a stack of views and queues each push, pop and hide as a move. Every move takes a turn
 * number and waits, frame by frame, until the earlier ones are done; a shield box catches the
 * pointer while any is pending. Views can be built ahead, and then lie inactive until a push takes
 * them.
 */
namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>A stack of views. Moves are carried out one after another, and nothing in it can be pressed during one.</summary>
public sealed class ViewContainer : Component
{
    private const float TransitionSeconds = 0.18f;

    private readonly List<View> _views = [];
    private readonly Dictionary<string, View> _preloaded = [];
    private Box _shield = null!;
    private int _movesAsked;
    private int _movesDone;

    public Routine Push(ViewOptions options)
    {
        // Looked up before the move queues, so that a wrong key cannot hold up the moves after it.
        var template = Find(options.Key);
        return Move(() =>
        {
            var view = _preloaded.Remove(options.Key, out var ready) ? ready : Create(template);
            _views.Add(view);
            // With one view and the shield present, a new view is the third child and goes to
            // index 1, just under the shield.
            view.Owner.SiblingIndex = Owner.Children.Count - 2;
            view.Owner.SetActive(true);
            Run.Guard(() => options.Loaded?.Invoke(view));
            return Transition(view, 0, 1, options.IsAnimated);
        });
    }

    /// <summary>
    /// The count is read when the move's turn comes, so two pops queued on three views leave one.
    /// On an empty stack nothing happens.
    /// </summary>
    public Routine Pop(bool isAnimated) => Move(() => Close(downTo: Math.Max(0, _views.Count - 1), isAnimated));

    public Routine HideAll(bool isAnimated) => Move(() => Close(downTo: 0, isAnimated));

    /// <summary>Builds a view now, for its next push to use.</summary>
    public void Preload(string key)
    {
        if (!_preloaded.ContainsKey(key))
        {
            _preloaded[key] = Create(Find(key));
        }
    }

    protected internal override void OnCreate() => Owner.AddChild("Shield", shield => _shield = shield.Add(Box.Fill()));

    private static Template Find(string key) =>
        Resources.Load<Template>(key) ?? throw new KeyNotFoundException($"There is no view \"{key}\".");

    private static async Routine Transition(View view, float from, float to, bool isAnimated)
    {
        // Sets the starting presence at once, so that a view coming in is not seen at full
        // strength before its tween runs.
        view.ShowPresence(isAnimated ? from : to);
        if (isAnimated)
        {
            await Tween.Start(view, TransitionSeconds, t => view.ShowPresence(float.Lerp(from, to, t)), Ease.Linear);
        }
    }

    private View Create(Template template) => Owner.AddChild(template.Name, view =>
    {
        view.SetActive(false);
        template.Recipe?.Invoke(view);
    }).Require<View>();

    private async Routine Close(int downTo, bool isAnimated)
    {
        // Closes from the top, one transition after another: three animated views take about 0.54
        // seconds.
        while (_views.Count > downTo)
        {
            await Transition(_views[^1], 1, 0, isAnimated);
            _views[^1].Owner.Remove();
            _views.RemoveAt(_views.Count - 1);
        }
    }

    private async Routine Move(Func<Routine> move)
    {
        var turn = _movesAsked++;
        _shield.CatchesPointer = true;
        while (_movesDone < turn)
        {
            await NextFrame();
        }

        await move();
        // The shield stays up while later moves wait: with two asked, the first to finish compares
        // 1 < 2 and keeps it.
        _shield.CatchesPointer = ++_movesDone < _movesAsked;
    }
}
