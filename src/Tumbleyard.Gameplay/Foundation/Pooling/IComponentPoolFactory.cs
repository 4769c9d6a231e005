namespace Game.UI.Pool;

/// <summary>Lends out the copies of one template.</summary>
public interface IComponentPoolFactory
{
    /// <summary>The parent of the live copies.</summary>
    SceneObject Content { get; }

    /// <summary>The number of live copies.</summary>
    int CountInstances { get; }

    /// <summary>A component of a live copy, or null when the template has no such component.</summary>
    T? Get<T>()
        where T : Component;

    /// <summary>The same, with the copy at a given place among its siblings.</summary>
    T? Get<T>(int sublingIndex)
        where T : Component;

    /// <summary>Parks the component's object. One that is not live in this pool is left alone.</summary>
    void Release<T>(T component)
        where T : Component;

    void ReleaseAllInstances();

    /// <summary>Removes every copy from the scene.</summary>
    void Dispose();
}
