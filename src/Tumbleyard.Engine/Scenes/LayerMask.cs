namespace Tumbleyard.Engine.Scenes;

/// <summary>A set of layers. The default is empty.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(int.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1 << layer.Index);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    /// <summary>The current run's layers of these names. An unknown name adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        LayerMask mask = default;
        foreach (var name in names)
        {
            if (Layer.Named(name) is { } layer)
            {
                mask |= layer;
            }
        }

        return mask;
    }

    public bool Contains(Layer layer) => (Bits & (1 << layer.Index)) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);
}
