using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleyard.Desktop.Rendering;

/// <summary>A MonoGame window with the graphics device that the renderer needs.</summary>
internal class GpuHost : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager _graphics;

    public GpuHost(int width, int height)
    {
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = Gpu.DepthFormat.None,

            // Full screen keeps the desktop's resolution.
            HardwareModeSwitch = false,

            // For 32-bit indices, and mipmaps on textures of any size.
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
        };
    }

    protected void SetFullScreen(bool isFullScreen)
    {
        if (_graphics.IsFullScreen != isFullScreen)
        {
            _graphics.ToggleFullScreen();
        }
    }
}
