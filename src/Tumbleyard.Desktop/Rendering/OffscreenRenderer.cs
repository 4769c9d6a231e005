using Tumbleyard.Desktop.Native;
using Gpu = Microsoft.Xna.Framework.Graphics;

namespace Tumbleyard.Desktop.Rendering;

/// <summary>The game's renderer with no window to be seen. A process can have one, on its main thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GpuHost _host;
    private readonly GpuRenderer _renderer;

    public OffscreenRenderer()
    {
        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint(Sdl.VideoDriverHint, "offscreen");
        }

        _host = new GpuHost(width: 64, height: 64);
        _host.RunOneFrame();
        _renderer = new GpuRenderer(_host.GraphicsDevice);
    }

    /// <summary>Returns the picture as RGBA bytes, top row first.</summary>
    public byte[] Draw(DrawList list, int width, int height)
    {
        var device = _host.GraphicsDevice;
        using var target = new Gpu.RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        _renderer.Draw(list);
        device.SetRenderTarget(null);

        var pixels = new byte[width * height * 4];
        target.GetData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _host.Dispose();
    }
}
