using System.Globalization;
using System.Xml.Linq;

namespace Tumbleyard.Engine.Graphics;

/// <summary>
/// An SVG file that is both picture and rig. Each group directly under <c>#body</c> is a part, back to front; each circle
/// under <c>#rig</c> with a <c>data-part</c> marks a part's pivot, or just a named point. A <c>data-scale</c> on the root shows
/// it that many times larger than drawn, markers and all.
/// </summary>
public sealed class SvgSheet
{
    /// <summary>SVG units in a world unit.</summary>
    public const float UnitSize = 60;

    // Clear pixels round a part, so that filtering and shrinking do not smear its outline against the edge.
    private const int Padding = 2;

    private readonly XElement _svg;
    private readonly Vector2 _size;
    private readonly Dictionary<string, XElement> _markers;
    private readonly Dictionary<string, Lazy<SvgPart>> _parts;

    public SvgSheet(string name, string markup, float pixelsPerUnit)
    {
        Name = name;
        PixelsPerUnit = pixelsPerUnit;
        _svg = XElement.Parse(markup);
        Scale = (float?)_svg.Attribute("data-scale") is > 0 and var scale ? scale : 1;
        _size = ViewBox(_svg) is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{name} needs a viewBox that starts at 0 0.");
        _svg.SetAttributeValue("width", _size.X);
        _svg.SetAttributeValue("height", _size.Y);

        _markers = Group(_svg, "rig").Where(marker => marker.Attribute("data-part") is not null)
            .ToDictionary(marker => marker.Attribute("data-part")!.Value);
        PartNames = [.. Group(_svg, "body").Select(Id).OfType<string>()];
        _parts = PartNames.ToDictionary(part => part, part => new Lazy<SvgPart>(() => Cut(part)));

        var whole = new VectorImage(() => Markup(onlyPart: null), new Rect(Vector2.Zero, _size));
        Sprite = new Sprite(whole.Rasterise(Pixels(_size.X), Pixels(_size.Y)), Sprite.Centre, pixelsPerUnit)
        {
            Name = name,
            Vector = whole,
        };
    }

    public string Name { get; }

    public float PixelsPerUnit { get; }

    /// <summary>How many times larger than drawn it is shown, from the <c>data-scale</c> of the root.</summary>
    public float Scale { get; }

    /// <summary>The whole picture, with its pivot at the centre.</summary>
    public Sprite Sprite { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<string> PartNames { get; }

    /// <summary>Back to front.</summary>
    public IEnumerable<SvgPart> Parts => PartNames.Select(Part);

    private float PixelSize => UnitSize / (PixelsPerUnit * Scale);

    public SvgPart Part(string name) =>
        _parts.GetValueOrDefault(name)?.Value ?? throw new KeyNotFoundException($"{Name} has no part \"{name}\".");

    public bool HasPoint(string name) => _markers.ContainsKey(name);

    /// <summary>The markers that hang on a part without being parts themselves.</summary>
    public IEnumerable<string> PointsOn(string part) => _markers.Keys
        .Where(name => !_parts.ContainsKey(name) && _markers[name].Attribute("data-parent")?.Value == part);

    /// <summary>A marker, in world units from the centre of the sheet.</summary>
    public Vector2 Point(string name) => _markers.TryGetValue(name, out var marker)
        ? ToWorld(new Vector2((float?)marker.Attribute("cx") ?? 0, (float?)marker.Attribute("cy") ?? 0))
        : throw new KeyNotFoundException($"{Name} has no marker \"{name}\".");

    private static string? Id(XElement element) => element.Attribute("id")?.Value;

    private static IEnumerable<XElement> Group(XElement svg, string id) =>
        svg.Descendants().FirstOrDefault(element => Id(element) == id)?.Elements() ?? [];

    private static float[] ViewBox(XElement svg) =>
    [
        .. (svg.Attribute("viewBox")?.Value ?? string.Empty).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private static (int Left, int Bottom, int Right, int Top)? VisibleBox(Texture texture)
    {
        var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, 0, 0);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
            {
                var (y, x) = Math.DivRem(i, texture.Width);
                (left, bottom, right, top) = (Math.Min(left, x), Math.Min(bottom, y), Math.Max(right, x + 1), y + 1);
            }
        }

        return right > 0 ? (left, bottom, right, top) : null;
    }

    private int Pixels(float svgUnits) => Math.Max(1, (int)MathF.Round(svgUnits / PixelSize));

    private Vector2 ToWorld(Vector2 svgPoint) => (svgPoint - (_size / 2)) * new Vector2(1, -1) * Scale / UnitSize;

    private string Markup(string? onlyPart)
    {
        var svg = new XElement(_svg);
        var others = Group(svg, "body").Where(part => onlyPart is not null && Id(part) != onlyPart).ToList();
        var references = string.Concat(
            svg.Descendants().Attributes().Select(attribute => attribute.Value).Where(value => value.Contains('#')));
        others.Remove();

        // A part that another borrows from stays as a definition: unseen, but there to be found.
        var lenders = others.Where(
            part => part.DescendantsAndSelf().Any(element => Id(element) is { } id && references.Contains('#' + id)));
        svg.Add(new XElement(svg.Name.Namespace + "defs", lenders));
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private SvgPart Cut(string name)
    {
        // Drawn once over the whole sheet to find its extent, then again over that alone.
        var (columns, rows) = (Pixels(_size.X), Pixels(_size.Y));
        var image = new VectorImage(() => Markup(name), new Rect(Vector2.Zero, new Vector2(columns, rows) * PixelSize));
        var (left, bottom, right, top) = VisibleBox(image.Rasterise(columns, rows))
            ?? throw new InvalidDataException($"Part \"{name}\" of {Name} draws nothing.");
        var region = new Rect(new Vector2(left, rows - top) * PixelSize, new Vector2(right, rows - bottom) * PixelSize)
            .Grown(Padding * PixelSize);
        var trimmed = image.Cropped(region);
        var texture = trimmed.Rasterise(right - left + (2 * Padding), top - bottom + (2 * Padding));

        var centre = ToWorld(region.Centre);
        var pivot = HasPoint(name) ? Point(name) : centre;
        var sprite = new Sprite(texture, Sprite.Centre + ((pivot - centre) * PixelsPerUnit / texture.Size), PixelsPerUnit)
        {
            Name = name,
            Vector = trimmed,
        };
        return new SvgPart(name, _markers.GetValueOrDefault(name)?.Attribute("data-parent")?.Value, sprite, pivot, centre);
    }
}
