namespace Tumbleyard.Engine.Scenes;

/// <summary>The game's named layers, and which pairs of them meet in contacts and triggers.</summary>
public sealed class LayerTable
{
    private const int Capacity = 31;

    private readonly List<string> _names = [];
    private readonly LayerMask[] _meets = new LayerMask[Capacity];

    /// <summary>What a query sees when it is given no mask.</summary>
    public LayerMask Queried { get; private set; } = LayerMask.All;

    /// <summary>Adds a layer that meets nothing yet.</summary>
    public Layer Add(string name, bool ignoresQueries = false)
    {
        var layer = new Layer(_names.Count);
        _names.Add(name);
        Queried = ignoresQueries ? Queried.Without(layer) : Queried;
        return layer;
    }

    /// <summary>Lets a layer meet others, both ways.</summary>
    public void Meet(Layer layer, LayerMask others)
    {
        _meets[layer.Index] |= others;
        for (var index = 0; index < Capacity; index++)
        {
            if (others.Contains(new Layer(index)))
            {
                _meets[index] |= layer;
            }
        }
    }

    public LayerMask MetBy(Layer layer) => _meets[layer.Index];

    public Layer? Find(string name) => _names.IndexOf(name) is >= 0 and var index ? new Layer(index) : null;
}
