/*
 * Offers the sky serpent in the palette and builds one whenever its template runs Build. The root
 * carries the path line, the preview and DragonDance, which is handed the portal and the body
 * child. AddBody leaves that child inactive, holding the trigger, the cry, the head and the
 * pieces. As the body moves, Serpent lays the pieces that AddPiece made along the way it has come.
 */
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Dragons;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Gadgets;

/// <summary>A long dragon that dives out of a portal and flies the path that the player drew.</summary>
public static class SerpentItem
{
    /// <summary>
    /// The tail comes on top of these, at index 18, so AddBody makes 19 pieces. The drawing orders
    /// of the head and the pieces count from this too.
    /// </summary>
    private const int Segments = 18;
    private const float Scale = 1.2f;

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Modun,
        "SkySerpent",
        "Serpent",
        "icons/serpent-dragon",
        new Template("Sky Serpent", Build),
        Gesture.DrawPath);

    private static readonly Template Portal = new("Portal", portal => portal.AddParticles(
        Fx.Single with
        {
            Sprites = [Art.Sprite("disasters/portal")],
            Order = Depth.Item - 4,
            Size = 8.5f,
            Spin = 220,
            SizeOverLife = new((0, 0.5f), (0.1f, 1.1f), (0.2f, 1), (0.8f, 1), (1, 0)),
        },
        Fx.Ring.Scaled(6) with { Colors = [Hues.Teal] },
        Fx.Flash.Scaled(5),
        Fx.Twinkles.Scaled(2) with { Burst = 14, Colors = [Hues.Yellow, Hues.Teal] }));

    // Lasts while the whole body dives through the street.
    private static readonly Template Burrow = OneShot.Of(
        "Burrow",
        Fx.Dust.Scaled(2.6f) with { Duration = 0.7f, Rate = 24, Area = new(3, 0) },
        Fx.Debris.Scaled(1.3f) with { Duration = 0.7f, Rate = 18, Area = new(3, 0) });

    private static void Build(SceneObject serpent)
    {
        serpent.Layer = Layers.Zone;
        // In the serpent's own teal, which also stands out from the orange monsters and the sunset that it crosses.
        var line = serpent.AddPathLine(Hues.Teal);
        serpent.AddPreview(Art.Sprite("disasters/portal"), line).Add(new Spinner(90));
        serpent.Add(new DragonDance
        {
            rb = serpent.AddBody(type: BodyType.Kinematic),
            lineRenderer = line,
            portalPrefab = Portal,
            render = serpent.AddChild("body", AddBody),
        });
        // Only the height is replaced, so the dust rises at street level at the serpent's own X,
        // however far below it has sunk when the check sees it.
        serpent.Add(new Once(() => serpent.Position.Y < 0, () => Burrow.Spawn(serpent.Position with { Y = 0 })));
    }

    private static void AddBody(SceneObject body)
    {
        // The trigger is here so that nothing is hurt while the path is still being drawn.
        body.SetActive(false);
        body.AddCircle(2, isTrigger: true);
        body.Add(new SoundCue(DisasterSounds.SerpentCry));
        body.AddParticles(Fx.Twinkles.Scaled(1.5f).Trailing(perUnit: 1) with { Colors = [Hues.Yellow, Hues.Cream] });
        body.AddChild("head", head =>
        {
            var sheet = Art.Sheet("disasters/serpent-head");
            var origin = sheet.Point("head");
            var order = Depth.Item + Segments + 3;
            head.LocalScale = new Vector2(Scale);
            head.Add(new KeepsUpright());
            head.AddPart(sheet.Part("mane"), origin, order).Add(new Throb(0.06f, perSecond: 5));
            head.AddPart(sheet.Part("jaw"), origin, order).Add(new Wobble(period: 0.25f) { Tilt = 12 });
            head.AddPart(sheet.Part("head"), origin, order);
        });

        // Serpent puts piece i at (i + 1) * 1.05 behind the head, so the tail trails it by 19.95
        // units.
        body.Add(new Serpent([.. Enumerable.Range(0, Segments + 1).Select(index => AddPiece(body, index))], spacing: 1.05f));
    }

    private static SceneObject AddPiece(SceneObject body, int index) => body.AddChild("segment", piece =>
    {
        // Falls from 19 above Depth.Item at the neck to 1 at the tail, so each piece overlaps the
        // one behind it. The head's parts, at 21, cover them all.
        var order = Depth.Item + Segments + 1 - index;
        var isTail = index == Segments;
        piece.Add(new KeepsUpright());
        // Squaring keeps the front thick and thins the rear faster: 1.38 at index 0, about 1.22 at
        // 9 and 0.79 at 17. Without the cast, integer division would give 0 for each of these.
        piece.LocalScale = new Vector2(isTail ? Scale : Scale * float.Lerp(1.15f, 0.6f, MathF.Pow((float)index / Segments, 2)));
        piece.AddSprite(
            isTail ? Art.Sheet("disasters/serpent-tail").Part("tail").Sprite : Art.Sprite("disasters/serpent-segment"), order);
        if (index is 3 or 11)
        {
            piece.AddChild("leg", new Vector2(0, -0.4f), leg =>
            {
                leg.AddSprite(Art.Sheet("disasters/serpent-leg").Part("leg").Sprite, order + 2);
                // The index shifts the phase, to -0.9 and -3.3, so the two legs do not swing
                // together.
                leg.Add(new Wobble(period: 0.33f) { Tilt = 25, Phase = -index * 0.3f });
            });
        }
    });
}
