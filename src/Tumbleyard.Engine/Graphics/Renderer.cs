namespace Tumbleyard.Engine.Graphics;

/// <summary>Something drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component, ITinted
{
    /// <summary>Multiplies everything that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what is behind it, instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Higher is nearer. Among equals the one made later is nearer, so two characters never interleave.</summary>
    public int Order
    {
        get;
        set
        {
            if (IsRunning)
            {
                Run.Current.Stage.Remove(this);
            }

            field = value;
            if (IsRunning)
            {
                Run.Current.Stage.Add(this);
            }
        }
    }

    internal long Serial { get; } = Run.Current.Stage.NextSerial();

    /// <summary>Adds its triangles in world units. It must change nothing: not every frame is drawn.</summary>
    protected internal abstract void Draw(DrawList list);

    protected internal override void OnEnable() => Run.Current.Stage.Add(this);

    protected internal override void OnDisable() => Run.Current.Stage.Remove(this);
}
