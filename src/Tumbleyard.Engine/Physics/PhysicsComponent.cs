namespace Tumbleyard.Engine.Physics;

/// <summary>
/// A body, collider or joint. Its properties are the truth; the solver's copy is brought up to date just before the
/// next step or query, so they can be set in any order and at any time.
/// </summary>
public abstract class PhysicsComponent : Component
{
    private protected PhysicsComponent()
    {
    }

    internal bool IsStale { get; set; }

    private protected static PhysicsWorld World => Run.Current.Physics;

    protected internal override void OnEnable() => Invalidate();

    internal abstract void OnObjectChanged(Change change);

    /// <summary>Makes the solver's copy match.</summary>
    internal abstract void Sync();

    internal void Invalidate()
    {
        if (IsRunning && !IsStale)
        {
            IsStale = true;
            World.Enqueue(this);
        }
    }

    private protected void Set<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Invalidate();
        }
    }
}
