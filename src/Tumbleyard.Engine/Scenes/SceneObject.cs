namespace Tumbleyard.Engine.Scenes;

/// <summary>A named thing in a scene: a place in the tree, a pose, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private readonly Action<SceneObject>? _recipe;
    private bool _isUnderConstruction = true;

    // Read in place of the list, which for most limbs is empty and far off in memory.
    private bool _hasChildren;

    internal SceneObject(string name, Action<SceneObject>? recipe = null) => (Name, _recipe) = (name, recipe);

    /// <summary>A template for more objects as this one was built.</summary>
    public Template Origin => new(Name, _recipe);

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>Children made with <see cref="AddChild(string, Action{SceneObject}?)"/> start on the same layer.</summary>
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            TellPhysics(Change.Layer);
        }
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene and switched on, as is every ancestor.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Set on a root, keeps it and all below it through scene changes.</summary>
    public bool SurvivesSceneChanges { get; set; }

    /// <summary>Its place among its parent's children. A place past the end is the end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public SceneObject AddChild(string name, Action<SceneObject>? build = null)
    {
        var child = new SceneObject(name, build) { Layer = Layer };
        child.Link(this);
        child.RefreshPose(Change.None);
        build?.Invoke(child);
        child.FinishConstruction();
        return child;
    }

    public SceneObject AddChild(string name, Vector2 localPosition, Action<SceneObject>? build = null) => AddChild(name, child =>
    {
        child.LocalPosition = localPosition;
        build?.Invoke(child);
    });

    /// <summary>Builds a template as a child. Its placement counts as local.</summary>
    public SceneObject AddChild(Template template) => AddChild(template.Name, template.Recipe);

    public SceneObject AddChild(Template template, Vector2 localPosition) => AddChild(template.Name, child =>
    {
        template.Recipe?.Invoke(child);
        child.LocalPosition = localPosition;
    });

    /// <summary>Moves it under another object, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsRemoved)
        {
            return;
        }

        if (parent is not null && (parent.IsRemoved || parent.IsWithin(this)))
        {
            throw new ArgumentException($"{Name} cannot go under {parent.Name}.", nameof(parent));
        }

        // Found from the old parent, before it is left.
        var scale = Pose.Scale;
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            DeriveLocalPose();
            _localScale = ParentPose.Unscale(scale);
        }

        RefreshPose(keepWorldPose ? Change.Parent : Change.Parent | Change.Pose, recompute: !keepWorldPose);
        RefreshActivity([this]);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool isActive)
    {
        if (isActive != IsActiveSelf)
        {
            IsActiveSelf = isActive;
            RefreshActivity([this]);
        }
    }

    public override string ToString() => Name;

    /// <summary>Puts freshly built roots into the scene together, so that each can find the others when it is created.</summary>
    internal static void Activate(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Parent = null;
            root.Link(null);
            root._isUnderConstruction = false;
        }

        RefreshActivity(roots);
    }

    internal override void FinishRemoval()
    {
        if (IsRemoved)
        {
            return;
        }

        SetActive(false);
        IsRemoved = true;
        while (_children.Count > 0)
        {
            _children[^1].FinishRemoval();
        }

        while (_components.Count > 0)
        {
            _components[^1].FinishRemoval();
        }

        Unlink();
    }

    private static void RefreshActivity(ReadOnlySpan<SceneObject> objects)
    {
        // Hooks may change the tree, so first settle every switch and only then call them.
        var affected = Run.Current.Scenes.Switching;
        var first = affected.Count;
        foreach (var sceneObject in objects)
        {
            sceneObject.SettleActivity(affected);
        }

        var end = affected.Count;
        for (var i = first; i < end; i++)
        {
            affected[i].Create();
        }

        for (var i = first; i < end; i++)
        {
            affected[i].Refresh();
        }

        affected.RemoveRange(first, affected.Count - first);
    }

    private void SettleActivity(List<Component> affected)
    {
        var isActive = IsActiveSelf && !_isUnderConstruction && !IsRemoved && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
        {
            return;
        }

        IsActive = isActive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SettleActivity(affected);
        }
    }

    private void FinishConstruction()
    {
        _isUnderConstruction = false;
        if (Parent is { IsActive: true })
        {
            RefreshActivity([this]);
        }
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        (parent?._children ?? Run.Current.Scenes.RootList).Add(this);
        parent?._hasChildren = true;
        if (_carriesBodies)
        {
            parent?.MarkCarriesBodies();
        }
    }

    private void Unlink()
    {
        (Parent?._children ?? Run.Current.Scenes.RootList).Remove(this);
        Parent?._hasChildren = Parent._children.Count > 0;
    }
}
