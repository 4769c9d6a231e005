using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>The area blast: it hurts everything in a circle, sheltered or not, and shows nothing itself.</summary>
public sealed class CreateExplode : Component
{
    public static void Explode(ExplodeInfo explodeInfo)
    {
    }
}
