namespace Tumbleyard.Engine.Graphics;

/// <summary>The world's visible renderers, kept in drawing order, and the camera that sees them.</summary>
internal sealed class Stage
{
    private static readonly Comparer<Renderer> BackToFront =
        Comparer<Renderer>.Create((a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));

    private readonly List<Renderer> _renderers = [];
    private long _serial;

    public Camera? Camera { get; set; }

    public long NextSerial() => ++_serial;

    public void Add(Renderer renderer) => _renderers.Insert(~_renderers.BinarySearch(renderer, BackToFront), renderer);

    public void Remove(Renderer renderer) => _renderers.RemoveAt(_renderers.BinarySearch(renderer, BackToFront));

    public void Draw(DrawList list)
    {
        if (Camera is null)
        {
            return;
        }

        list.Background = Camera.Background;
        list.Transform = Camera.ShakenWorldToScreen;
        foreach (var renderer in _renderers)
        {
            if (renderer.Color.A > 0)
            {
                // Inline, not through Run.Guard: this runs for every renderer of a crowd in every frame.
                try
                {
                    renderer.Draw(list);
                }
                catch (Exception fault)
                {
                    Run.Current.Report(fault);
                }
            }
        }

        list.Transform = Matrix3x2.Identity;
    }
}
