using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Guns;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A missile that goes where it is told.</summary>
internal static class GuidedMissileItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Military, "GuidedMissile", "Missile", "icons/guided-missile", new("Missile", Build), Gesture.DrawPath);

    private static void Build(SceneObject item)
    {
        var sprite = Art.Sprite("military/guided-missile");
        item.Layer = Layers.Item;
        var line = item.AddPathLine(Hues.Yellow);
        item.AddPreview(sprite, line);

        // The collider comes with the picture, so that nothing sets the missile off while its path is drawn.
        var picture = item.AddChild("picture");
        picture.SetActive(false);
        picture.AddCircle(0.7f);
        picture.Add(Hum.Of(MilitarySounds.Burn, picture.AddSprite(sprite, Depth.Item)));
        var trail = item.AddExhaust(new Vector2(-1.7f, 0), size: 1.2f).Owner;
        trail.SetActive(false);
        item.Add(new Missle
        {
            rb = item.Add(new Body { Mass = 20, GravityScale = 0, IsBullet = true, FreezesRotation = true }),
            missleRenderer = picture,
            trailEffect = trail,
            lineRenderer = line,

            // The missile takes a physics step over each point, so a fine path would make it crawl.
            deltaDistanceToRecord = 0.45f,
        }.Large());
    }
}
