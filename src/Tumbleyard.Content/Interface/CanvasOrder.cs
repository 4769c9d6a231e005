/*
 * Ranks the canvases, higher in front; the gaps let one be inserted without renumbering the
 * others.
 */
namespace Tumbleyard.Content.Interface;

/// <summary>The canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Banners = 5;
    public const int Navigation = 10;
    public const int Toasts = 20;
    public const int Clips = 25;
    public const int Loader = 30;
    public const int Adverts = 40;
}
