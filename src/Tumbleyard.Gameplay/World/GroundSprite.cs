using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Gameplay.World;

/// <summary>Ground with a paintable picture. It receives hits, and none of them marks it.</summary>
public sealed class GroundSprite : DamageableObject
{
    public TextureHandle? textureHandle;
    public int shakeThreshold = 5;
}
