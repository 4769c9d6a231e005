namespace Tumbleyard.Content.Interface;

/// <summary>The monster that stands for all of them in the interface.</summary>
public static class Mascot
{
    public static Sprite Picture => Art.Sprite("monsters/crumbs");
}
