namespace Tumbleyard.Engine.UI.Navigation;

/// <summary>The navigation root of a scene, on a canvas. At its creation it makes the named containers.</summary>
public class NavigationLauncher : Component
{
    private readonly Dictionary<string, ViewContainer> _containers = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<string> ContainerNames { get; init; } = [];

    public ViewContainer Find(string name) =>
        _containers.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no container \"{name}\".");

    protected internal override void OnCreate()
    {
        foreach (var name in ContainerNames)
        {
            Owner.AddChild(name, container =>
            {
                container.Add(Box.Fill());
                _containers[name] = container.Add(new ViewContainer());
            });
        }
    }
}
