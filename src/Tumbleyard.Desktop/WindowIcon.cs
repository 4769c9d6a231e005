using System.Runtime.InteropServices;
using Tumbleyard.Content;
using Tumbleyard.Desktop.Native;

namespace Tumbleyard.Desktop;

/// <summary>The window's icon, which is drawn on another thread from the moment it is created.</summary>
internal sealed class WindowIcon
{
    private readonly Task<Pixel[][]> _rowsFromTop = Task.Run(() =>
    {
        var picture = Art.Sprite("ui/app-icon").Texture;
        return picture.Pixels.ToArray().Chunk(picture.Width).Reverse().ToArray();
    });

    public void ShowOn(nint window)
    {
        var rows = _rowsFromTop.Result;
        Pixel[] pixels = [.. rows.SelectMany(row => row)];
        Sdl.SetIcon(window, MemoryMarshal.AsBytes(pixels.AsSpan()), rows[0].Length, rows.Length);
    }
}
