namespace Tumbleyard.Engine.Scenes;

/// <summary>The build list, and the objects of the scene that is open.</summary>
public sealed class SceneList
{
    private readonly List<Scene> _buildList;
    private readonly List<SceneLoad> _loads = [];
    private readonly List<Entity> _leaving = [];

    internal SceneList(IReadOnlyList<Scene> buildList)
    {
        _buildList = [.. buildList];
        Load(0);
    }

    public int ActiveIndex { get; private set; }

    public string ActiveName => _buildList[ActiveIndex].Name;

    /// <summary>The objects without a parent, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The components being switched on or off. A stack, since their hooks may switch others.</summary>
    internal List<Component> Switching { get; } = [];

    public SceneLoad Load(string name) => _buildList.FindIndex(scene => scene.Name == name) is >= 0 and var buildIndex
        ? Load(buildIndex)
        : throw new ArgumentException($"The build list has no scene \"{name}\".", nameof(name));

    public SceneLoad Load(int buildIndex)
    {
        var load = new SceneLoad(buildIndex, Preload.Start(_buildList[buildIndex].Preload));
        _loads.Add(load);
        return load;
    }

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every component of a type on an active object.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. RootList.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    internal void RemoveAtEndOfFrame(Entity entity) => _leaving.Add(entity);

    internal void FinishRemovals()
    {
        // A removal may ask for more; they go in this pass too.
        for (var i = 0; i < _leaving.Count; i++)
        {
            _leaving[i].FinishRemoval();
        }

        _leaving.Clear();
    }

    internal void FinishLoads()
    {
        if (_loads is not [{ Preload.IsDone: true } load, ..])
        {
            return;
        }

        _loads.RemoveAt(0);
        if (load.Preload.Fault is { } fault)
        {
            Run.Current.Report(fault);
        }

        RootList.FindAll(root => !root.SurvivesSceneChanges).ForEach(root => root.Remove());
        FinishRemovals();
        ActiveIndex = load.BuildIndex;
        Run.Guard(_buildList[ActiveIndex], static scene =>
            SceneObject.Activate([.. new Template(scene.Name, scene.Build).Build().Children]));
        load.IsDone = true;
    }
}
