namespace Tumbleyard.Engine.Scenes;

/// <summary>Who is called at each recurring hook, in the order in which they started.</summary>
internal sealed class HookLists
{
    private readonly List<Component> _pending = [];
    private readonly List<Component>[] _lists = [[], [], [], []];

    /// <summary>Takes in a component that has just been enabled.</summary>
    public void Add(Component component)
    {
        if (component.HasStarted)
        {
            Join(component);
        }
        else
        {
            _pending.Add(component);
        }
    }

    public void StartPending()
    {
        // A start may create more components; they start in this pass too.
        for (var i = 0; i < _pending.Count; i++)
        {
            var component = _pending[i];
            if (component.IsActing && !component.HasStarted)
            {
                component.HasStarted = true;
                Join(component);
                Run.Guard(component, static started => started.OnStart());
            }
        }

        _pending.Clear();
    }

    public void Call(Hook hook)
    {
        var list = _lists[(int)hook];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActing || component.IsResting)
            {
                component.JoinedHooks &= ~Bit(hook);
                continue;
            }

            // Stored only behind a gap: each store of a reference costs a write barrier, for every component of a crowd.
            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            try
            {
                component.Call(hook);
            }
            catch (Exception fault)
            {
                Run.Current.Report(fault);
            }
        }

        if (kept < count)
        {
            list.RemoveRange(kept, count - kept);
        }
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private void Join(Component component)
    {
        for (var hook = Hook.PhysicsStep; hook <= Hook.LateFrame; hook++)
        {
            if ((component.JoinedHooks & Bit(hook)) == 0 && component.Overrides(hook))
            {
                component.JoinedHooks |= Bit(hook);
                _lists[(int)hook].Add(component);
            }
        }
    }
}
