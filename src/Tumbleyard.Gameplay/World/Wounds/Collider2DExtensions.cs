/*
 * Gives an existing polygon collider the outline of a sprite, either passed in or taken from its
 * object's renderer; if collider or sprite is missing, nothing changes.
 */
namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>Fits a collider to a picture without replacing it.</summary>
public static class Collider2DExtensions
{
    public static void TryUpdateShapeToAttachedSprite(this PolygonCollider collider) =>
        collider.UpdateShapeToSprite(collider.Owner.Get<SpriteRenderer>()?.Sprite);

    public static void UpdateShapeToSprite(this PolygonCollider? collider, Sprite? sprite)
    {
        if (collider.IsPresent() && sprite is not null)
        {
            collider.Paths = Outline.Of(sprite).Paths;
        }
    }
}
