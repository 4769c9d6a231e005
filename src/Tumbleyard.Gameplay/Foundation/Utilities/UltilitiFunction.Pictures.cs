/*
 * Copies, fades and parses colours for sprites, and paints ragged patches into their textures.
 * Both patch painters hand PaintPatch a rule for blending one pixel, and it supplies the area, the
 * noise and the cover. It writes into the very texture that the renderer's sprite holds, so a
 * sprite that shares its texture should go through CloneSprite first, or the patch shows wherever
 * that texture is used.
 */
namespace Fenwise.Lorquist;

public static partial class UltilitiFunction
{
    // How far past its radius a ragged patch may reach.
    private const float PatchReach = 1.15f;

    /// <summary>A sprite with a texture of its own, safe to paint on.</summary>
    public static Sprite CloneSprite(Sprite sprite)
    {
        var texture = sprite.Texture.Copy();
        texture.IsPointFiltered = true;
        texture.Apply();
        return new Sprite(texture, sprite.Pivot, sprite.PixelsPerUnit);
    }

    /// <summary>Paints a ragged red patch into the renderer's texture.</summary>
    public static void ErasePixelsWithRedEdge(SpriteRenderer sr, Vector2 worldCenter, float radiusWorld) => PaintPatch(
        sr, worldCenter, radiusWorld, grain: 0.1f, raggedness: 0.6f,
        static (pixel, cover, _, _) => Color.Lerp(pixel, Color.Red with { A = cover }, cover));

    /// <summary>Tints a ragged patch of the renderer's texture, most strongly in the middle.</summary>
    public static void AddColorOverlayWithFalloff(
        SpriteRenderer sr, Vector2 worldCenter, float radiusWorld, Color? colorChanger = null)
    {
        var tint = colorChanger ?? Color.Hex(0x841A1A);
        // The two factors come to 1.0075, so the patch keeps almost exactly the radius asked for.
        var radius = radiusWorld * 1.55f * 0.65f;
        PaintPatch(sr, worldCenter, radius, grain: 0.05f, raggedness: 1.2f, (pixel, cover, distance, blotch) =>
        {
            // The weight falls from 10 in the middle to 1 at 0.3 radii and stays there. With a
            // cover of 0.1 the strength is 3.5, clamped to 1, in the middle, but 0.35 from 0.3
            // radii outward.
            var strength = Scalars.Clamp01((10 - (9 * Scalars.Clamp01(distance / 0.3f))) * cover * 3.5f);
            var blend = Scalars.Clamp01((0.7f + (0.3f * Scalars.Clamp01(blotch))) * strength);
            // The pixel keeps its own alpha, so transparent parts of the sprite stay transparent.
            return Color.Lerp(pixel, tint, blend) with { A = pixel.A };
        });
    }

    public static void FadeSprite(SpriteRenderer _spr, float _aValue, float _duration, Ease _ease)
    {
        // Without a duration the alpha is set at once and the ease is ignored.
        if (_duration == 0)
        {
            _spr.Color = FadeColor(_spr.Color, _aValue);
        }
        else
        {
            _spr.FadeTo(_aValue, _duration, _ease);
        }
    }

    public static Color FadeColor(Color _cl, float _aValue) => _cl with { A = _aValue };

    /// <summary>
    /// Text that can't be parsed, null included, gives a clear colour and no exception.
    /// </summary>
    public static Color ParseColor(string? hexColor) => Color.TryParse(hexColor, out var color) ? color : Color.Clear;

    /// <summary>Repaints each pixel of a patch from its colour, its cover, its distance in radii and the coarse noise.</summary>
    private static void PaintPatch(
        SpriteRenderer sr, Vector2 worldCentre, float worldRadius, float grain, float raggedness,
        Func<Color, float, float, float, Color> paint)
    {
        if (sr.Sprite is not { Texture: var texture } sprite)
        {
            return;
        }

        // The pivot is a fraction of the texture, so it is scaled to pixels before the local
        // offset, also in pixels, is added.
        var centre = (sprite.Pivot * texture.Size) + (sr.Owner.Pose.ToLocal(worldCentre) * sprite.PixelsPerUnit);
        var radius = worldRadius * sprite.PixelsPerUnit;
        var (min, max) = new Rect(centre, centre).Grown(radius * PatchReach);
        for (var y = Math.Max(0, (int)min.Y); y < Math.Min(texture.Height, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x < Math.Min(texture.Width, (int)max.X); x++)
            {
                var distance = Vector2.Distance(new Vector2(x, y), centre) / radius;
                var speckle = Noise.Perlin((x + 100) * 0.2f, (y + 200) * 0.2f);
                var blotch = Noise.Perlin((x - y) * grain, (x + y) * grain);
                // Noise that sums to 1 leaves the mask at 1 minus the distance, which passes 0.3
                // out to 0.7 radii. With a raggedness of 0.6, a sum of 1.5 adds 0.3 and carries
                // the patch out to 1 radius.
                var mask = Scalars.Clamp01(1 - distance + ((speckle + blotch - 1) * raggedness));
                if (distance <= PatchReach && mask > 0.3f)
                {
                    // Reaches 0 at PatchReach, so the patch fades out where the cut-off falls.
                    var edge = Scalars.SmoothStep(1 - (distance / PatchReach));
                    var cover = edge * Scalars.Clamp01(speckle * float.Lerp(0.75f, 1, Scalars.SmoothStep(mask)));
                    texture[x, y] = paint(texture[x, y], cover, distance, blotch);
                }
            }
        }

        texture.Apply();
    }
}
