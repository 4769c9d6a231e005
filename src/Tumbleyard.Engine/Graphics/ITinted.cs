namespace Tumbleyard.Engine.Graphics;

/// <summary>Something whose colour can be set, and so tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
