namespace Tumbleyard.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (component is PhysicsComponent physical)
        {
            AddPhysical(physical);
        }

        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Its first component of a class or interface, passing over one whose own removal is pending.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsLeaving)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component without which the template is wrong.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this object or a descendant that is switched on, depth first.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].IsActiveSelf ? _children[i].GetInChildren<T>() : null;
        }

        return match;
    }

    /// <summary>Every one on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>Calls a hook on each of its components that is acting.</summary>
    internal void Notify<TArgument>(TArgument argument, Action<Component, TArgument> hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsActing)
            {
                Run.Guard((Component: _components[i], argument, hook), static call => call.hook(call.Component, call.argument));
            }
        }
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        if (component is PhysicsComponent physical)
        {
            ForgetPhysical(physical);
        }
    }

    private void Collect<T>(List<T> matches, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsLeaving)
            {
                matches.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(matches, includeInactive);
            }
        }
    }
}
