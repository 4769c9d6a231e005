namespace Tumbleyard.Engine.Scenes;

/// <summary>A place in the <see cref="LayerTable"/>. Objects start on the first.</summary>
public readonly record struct Layer(int Index)
{
    /// <summary>The current run's layer of that name, if there is one.</summary>
    public static Layer? Named(string name) => Run.Current.Game.Layers.Find(name);

    public static LayerMask operator |(Layer left, Layer right) => (LayerMask)left | right;
}
