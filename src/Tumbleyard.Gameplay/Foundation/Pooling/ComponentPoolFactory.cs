namespace Game.UI.Pool;

/// <summary>Owns the copies of one template, so that frequent effects are reused instead of rebuilt.</summary>
public sealed class ComponentPoolFactory : Component, IComponentPoolFactory
{
    public required Template _prefab;
    public int _count;
    public required SceneObject _content;
    public SceneObject? _poolStorage;

    private readonly HashSet<SceneObject> _instances = [];
    private Queue<SceneObject> _pool = new();

    public SceneObject Content => _content;

    public int CountInstances => _instances.Count;

    public T? Get<T>()
        where T : Component => Get<T>(CountInstances);

    public T? Get<T>(int sublingIndex)
        where T : Component
    {
        // The copy leaves the queue only once it is known to serve, so that a wrong request loses nothing.
        var component = NextCopy().Get<T>();
        if (component is not null)
        {
            TakeNext(sublingIndex);
        }
        else
        {
            Hide(_pool.Peek());
        }

        return component;
    }

    public void Release<T>(T component)
        where T : Component
    {
        if (_instances.Remove(component.Owner))
        {
            Park(component.Owner);
        }
    }

    public void ReleaseAllInstances()
    {
        SceneObject[] live = [.. _instances];
        _instances.Clear();
        Array.ForEach(live, Park);
    }

    public void Dispose()
    {
        ReleaseAllInstances();
        while (_pool.TryDequeue(out var copy))
        {
            copy.Remove();
        }
    }

    /// <summary>Counts every live copy as parked, ahead of the others, while leaving it as it is.</summary>
    public void PutInstancesToPool()
    {
        _pool = new Queue<SceneObject>(_instances.Union(_pool));
        _instances.Clear();
    }

    public void HideUnusedInstances()
    {
        foreach (var copy in _pool)
        {
            copy.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        if (_instances.Count > 0)
        {
            return;
        }

        while (CountInstances < _count)
        {
            NextCopy();
            TakeNext(CountInstances);
        }

        ReleaseAllInstances();
    }

    private SceneObject NextCopy()
    {
        if (_pool.Count == 0)
        {
            var made = _prefab.Spawn();
            made.SetParent(_content, keepWorldPose: false);
            _pool.Enqueue(made);
        }

        return _pool.Peek();
    }

    private void TakeNext(int siblingIndex)
    {
        var copy = _pool.Dequeue();
        if (_poolStorage is not null)
        {
            copy.SetParent(_content, keepWorldPose: false);
        }

        _instances.Add(copy);
        copy.SetActive(true);
        copy.SiblingIndex = siblingIndex;
    }

    private void Park(SceneObject copy)
    {
        Hide(copy);
        _pool.Enqueue(copy);
    }

    private void Hide(SceneObject copy)
    {
        copy.SetActive(false);

        // Without a storage a copy stays wherever it was, and is reused there.
        if (_poolStorage is not null)
        {
            copy.SetParent(_poolStorage, keepWorldPose: false);
        }
    }
}
