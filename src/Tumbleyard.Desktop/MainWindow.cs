using Tumbleyard.Desktop.Audio;
using Tumbleyard.Desktop.Input;
using Tumbleyard.Desktop.Native;
using Tumbleyard.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Tumbleyard.Desktop;

/// <summary>The game's window. Each frame it hands a run the input and the time, and shows and sounds the result.</summary>
internal sealed class MainWindow : GpuHost
{
    private const int DefaultFrameRate = 60;
    private const int MinimisedFrameRate = 10;

    private readonly Run _run;
    private readonly WindowIcon _icon;
    private readonly EventWatch _events = new();
    private readonly InputTranslator _input;
    private readonly FramePacer _pacer = new();
    private GpuRenderer? _renderer;
    private Speaker? _speaker;
    private bool _hasShownFrame;

    public MainWindow(Run run, WindowIcon icon)
        : base((int)run.Display.Size.X, (int)run.Display.Size.Y)
    {
        _run = run;
        _icon = icon;
        _input = new InputTranslator(run);
        IsMouseVisible = true;
        Window.Title = "Tumbleyard";
        Window.AllowUserResizing = true;
    }

    protected override void LoadContent()
    {
        Sdl.SetMinimumSize(Window.Handle, 640, 360);
        _renderer = new GpuRenderer(GraphicsDevice);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        SetFullScreen(_run.Display.IsFullScreen);
        var screen = GraphicsDevice.PresentationParameters.Bounds;
        _run.Display.Size = Vector2.Max(new Vector2(screen.Width, screen.Height), Vector2.One);
        while (_events.TryTake(out var raised))
        {
            _input.Apply(raised);
        }

        if (_input.IsMinimised)
        {
            SuppressDraw();
            _pacer.Wait(MinimisedFrameRate);
            return;
        }

        _run.Frame(_pacer.FrameSeconds);
        _speaker?.Feed(_run.Audio);
    }

    protected override void Draw(Xna.GameTime gameTime) => _renderer?.Draw(_run.DrawList);

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_hasShownFrame)
        {
            _hasShownFrame = true;
            FinishOpening();
        }

        // Here, not before the frame: input is read after the wait, and so is as fresh as it can be.
        _pacer.Wait(_run.Display.TargetFrameRate ?? DefaultFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events.Dispose();
            _speaker?.Dispose();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>What the first frame can do without, and so does not wait for.</summary>
    private void FinishOpening()
    {
        _speaker = Speaker.TryOpen();
        if (_speaker is null)
        {
            Log.Warning("No sound device was found. The game plays silently.");
        }

        _icon.ShowOn(Window.Handle);
    }
}
