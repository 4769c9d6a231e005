using SkiaSharp;
using Tumbleyard.Desktop.Rendering;

namespace Tumbleyard.Playtest.Pictures;

/// <summary>Takes pictures through the game's own renderer, which it starts only when the first is asked for.</summary>
internal sealed class Photographer : IDisposable
{
    private OffscreenRenderer? _renderer;

    /// <summary>The last frame of a run.</summary>
    public SKImage Take(Run run)
    {
        _renderer ??= new OffscreenRenderer();
        var format = new SKImageInfo((int)run.Display.Size.X, (int)run.Display.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, _renderer.Draw(run.DrawList, format.Width, format.Height));
    }

    public void Dispose() => _renderer?.Dispose();
}
