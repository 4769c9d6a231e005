/*
 * Letter wraps the text, shrinks it until it fits, places the lines and has Painter draw them
 * before the texture is made. The typeface is loaded on the first call and shared by later ones,
 * while each call makes its own SKFont. Wrap runs again after each shrink, since the line breaks
 * depend on the size.
 */
using SkiaSharp;

namespace Tumbleyard.Engine.Graphics;

/// <summary>A typeface that letters text into pixels: white, with a round-joined ink stroke.</summary>
public sealed class Font(Func<Stream> open, Color ink)
{
    private const float StrokeEms = 0.3f;
    private const float DropEms = 0.06f;
    private const float LineEms = 1.15f;
    private const float CapitalEms = 0.714f;
    private const float ShrinkStep = 0.94f;

    /// <summary>
    /// Lazy keeps a failure too: if loading throws, later calls throw the same exception.
    /// </summary>
    private readonly Lazy<SKTypeface> _typeface = new(() =>
    {
        using var stream = open();
        return SKTypeface.FromData(SKData.Create(stream));
    });

    /// <summary>Letters a text at a size in pixels. It wraps at blanks, and shrinks until it fits the room.</summary>
    public Texture Letter(string text, float size, Vector2 room, float alignment)
    {
        using var font = new SKFont(_typeface.Value, size) { Subpixel = true, Hinting = SKFontHinting.None };
        var lines = Wrap(font, text, room.X);
        // Each pass takes six per cent off, so 40 becomes 37.6. Stopping at a size of 1 or less
        // ends the loop even when a word can never fit.
        while (font.Size > 1 && (lines.Max(line => font.MeasureText(line)) > room.X || lines.Count * font.Size > room.Y))
        {
            font.Size *= ShrinkStep;
            lines = Wrap(font, text, room.X);
        }

        var em = font.Size;
        var widest = lines.Max(line => font.MeasureText(line));
        var margin = MathF.Ceiling(em * StrokeEms);

        // Capitals are centred, so that a label looks level with or without descenders.
        var headroom = MathF.Ceiling(em * 0.5f);
        var width = (int)MathF.Ceiling(widest + (2 * margin));
        // Capital height for one line, a line step for each further one, and headroom at both
        // ends: two lines at 100 need 186.4 + 100, so 286 pixels.
        var height = (int)MathF.Round((em * (CapitalEms + ((lines.Count - 1) * LineEms))) + (2 * headroom));
        var origins = lines.Select((line, row) => new SKPoint(
            margin + ((widest - font.MeasureText(line)) * alignment),
            MathF.Round(headroom + (em * (CapitalEms + (row * LineEms)))))).ToList();
        var pixels = Painter.Paint(width, height, canvas =>
        {
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Color = (SKColor)new SKColorF(ink.R, ink.G, ink.B, ink.A),
                Style = SKPaintStyle.StrokeAndFill,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = em * StrokeEms,
            };
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // Every row is stroked before any is filled, so the ink of one line cannot cover the
            // white letters of its neighbour.
            DrawLines(stroke, em * DropEms);
            DrawLines(stroke, 0);
            DrawLines(fill, 0);

            void DrawLines(SKPaint paint, float drop)
            {
                for (var row = 0; row < lines.Count; row++)
                {
                    using var outline = font.GetTextPath(lines[row], origins[row] + new SKPoint(0, drop));
                    canvas.DrawPath(outline, paint);
                }
            }
        });
        return new Texture(width, height, () => pixels);
    }

    private static List<string> Wrap(SKFont font, string text, float width)
    {
        List<string> lines = [];
        foreach (var words in text.Trim().Split('\n').Select(paragraph => paragraph.Split(' ')))
        {
            // Split gives at least one word, so empty text still makes one line and Max has
            // something to measure. A word wider than the room stays whole.
            lines.Add(words[0]);
            foreach (var word in words.Skip(1))
            {
                var longer = $"{lines[^1]} {word}";
                if (font.MeasureText(longer) <= width)
                {
                    lines[^1] = longer;
                }
                else
                {
                    lines.Add(word);
                }
            }
        }

        return lines;
    }
}
