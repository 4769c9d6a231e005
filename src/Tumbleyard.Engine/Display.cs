namespace Tumbleyard.Engine;

/// <summary>The window as the game sees it. The host sets the size and reads the wishes.</summary>
public sealed class Display
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    public float Aspect => Size.X / Size.Y;

    /// <summary>Frames a second that the game asks for, if it has asked.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>Seconds without input for which the game asks the screen to stay awake, if it has asked.</summary>
    public int? SleepTimeout { get; set; }

    public bool IsFullScreen { get; set; }
}
