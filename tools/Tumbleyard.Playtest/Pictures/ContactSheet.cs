/*
 * Collects captioned pictures and draws them into one image, row by row in the order they were
 * added. Add hands each picture over to the sheet, which holds it until Dispose; Save comes in
 * between and needs at least one picture. The first picture sets the shape of the cells, so one of
 * another shape is stretched to fit.
 */
using SkiaSharp;
using Tumbleyard.Content;

namespace Tumbleyard.Playtest.Pictures;

/// <summary>A grid of captioned pictures.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int SheetWidth = 1920;
    private const int Gap = 4;

    private static readonly SKColor Ink = new(0x24, 0x12, 0x3A);
    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(TumbleyardGame).Assembly.GetManifestResourceStream("Font"));

    private readonly List<(SKImage Picture, string Caption)> _cells = [];

    public int Count => _cells.Count;

    /// <summary>Takes the picture over.</summary>
    public void Add(SKImage picture, string caption) => _cells.Add((picture, caption));

    public void Save(string path)
    {
        var first = _cells[0].Picture;
        // Tall pictures can raise this first estimate on the next line, though not past the number
        // of pictures. Twelve of 360 by 400 give 3 here and 4 there, so cells stay 360 wide and
        // the sheet is 1440 by 1200.
        var columns = (int)Math.Ceiling(Math.Sqrt(Count * 0.75));
        columns = Math.Min(Count, Math.Max(columns, (int)Math.Sqrt(1.3 * Count * first.Height / first.Width)));
        var width = Math.Min(first.Width, SheetWidth / columns);
        var height = width * first.Height / first.Width;

        // Adding columns - 1 rounds the rows up: 13 pictures in 4 columns need 4.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width, (Count + columns - 1) / columns * height));
        sheet.Canvas.Clear(Ink);
        foreach (var (index, (picture, caption)) in _cells.Index())
        {
            var cell = SKRect.Create(index % columns * width, index / columns * height, width, height);
            cell.Inflate(-Gap / 2, -Gap / 2);
            sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            DrawCaption(sheet.Canvas, caption, new SKPoint(cell.MidX, cell.Top + 20));
        }

        using var image = sheet.Snapshot();
        image.Save(path);
    }

    public void Dispose() => _cells.ForEach(cell => cell.Picture.Dispose());

    private static void DrawCaption(SKCanvas canvas, string caption, SKPoint position)
    {
        using var font = new SKFont(Typeface, size: 16);
        using var outline = new SKPaint { Color = Ink, IsStroke = true, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The outline goes first, since its stroke would cover the white letters.
        canvas.DrawText(caption, position, SKTextAlign.Center, font, outline);
        canvas.DrawText(caption, position, SKTextAlign.Center, font, fill);
    }
}
