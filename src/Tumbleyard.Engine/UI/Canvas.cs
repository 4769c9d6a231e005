/*
 * Sizes, draws and hit-tests a tree of scene objects in three recursive walks that start at this
 * component's object. Arrange places a box before its children, because its size is the room they
 * are laid out in, and the other two walks read the resulting poses. Draw goes from back to front
 * and RayCast from front to back, so that both agree on what is nearest.
 */
namespace Tumbleyard.Engine.UI;

/// <summary>
/// The root of a tree of boxes that covers the window, 720 units high. It scales its object, so that the position of
/// anything below it is in screen pixels. Later siblings are nearer.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// The smaller ratio of window to this size becomes the scale, so this area fits in full: a
    /// window of 1920 by 1080 gives min(2, 1.5) = 1.5 and a canvas of 1280 by 720.
    /// </summary>
    private static readonly Vector2 SmallestSize = new(960, 720);

    private Box _box = null!;
    private AudioSource? _speaker;

    /// <summary>Higher is nearer.</summary>
    public int Order { get; init; }

    /// <summary>What its buttons play when they are clicked.</summary>
    public AudioClip? ClickSound { get; init; }

    /// <summary>Pixels in a canvas unit.</summary>
    public static float Scale => MathF.Min(Window.X / SmallestSize.X, Window.Y / SmallestSize.Y);

    private static Vector2 Window => Run.Current.Display.Size;

    internal void PlayClick()
    {
        if (ClickSound is not null)
        {
            (_speaker ??= Owner.Add(new AudioSource())).PlayOneShot(ClickSound);
        }
    }

    internal void Arrange()
    {
        Owner.Position = Window / 2;
        Owner.LocalScale = new Vector2(Scale);
        _box.OwnSize = Window / Scale;
        Arrange(Owner, _box.Size, Scale);
    }

    internal void Draw(DrawList list) => Draw(Owner, list, 1);

    /// <summary>Adds the boxes under a pixel, nearest first.</summary>
    internal void RayCast(Vector2 pixel, List<Box> hits) => RayCast(Owner, pixel, hits);

    protected internal override void OnCreate() => _box = Owner.Get<Box>() ?? Owner.Add(new Box(0, 0));

    protected internal override void OnEnable()
    {
        Run.Current.UI.Add(this);
        Arrange();
    }

    protected internal override void OnDisable() => Run.Current.UI.Remove(this);

    private static void Arrange(SceneObject node, Vector2 room, float scale)
    {
        if (node.Get<Box>() is { } box)
        {
            box.Place(room, scale);
            // Must run before the walk goes down, as it sets the children's own widths, and those
            // decide the room of their children in turn.
            if (node.Get<HorizontalLayout>() is { IsRunning: true } layout)
            {
                layout.Arrange(box);
            }

            room = box.Size;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Arrange(node.Children[i], room, scale);
            }
        }

        node.Get<ScrollList>()?.Slide();
    }

    private static void Draw(SceneObject node, DrawList list, float opacity)
    {
        // Opacities multiply on the way down: a group at 0.5 inside another at 0.5 draws at 0.25.
        opacity *= node.Get<CanvasGroup>()?.Opacity ?? 1;
        if (!node.IsActive || opacity <= 0)
        {
            return;
        }

        var outerClip = list.Clip;
        if (node.Get<Box>() is { } box)
        {
            if (node.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic)
            {
                graphic.Draw(list, box, Pixel.Tint(graphic.Color with { A = graphic.Color.A * opacity }));
            }

            // Set only after the box's own graphic is drawn, so the box cuts what lies below it
            // but not itself.
            list.Clip = box.Clips ? box.ScreenRect : outerClip;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(node.Children[i], list, opacity);
        }

        list.Clip = outerClip;
    }

    private static void RayCast(SceneObject node, Vector2 pixel, List<Box> hits)
    {
        var box = node.Get<Box>();
        // A leaving object is still drawn but no longer hit. A clipping box that the pixel misses
        // rules out its whole subtree, even children that stick out of it.
        if (!node.IsActive || node.IsLeaving || (box is { Clips: true } && !box.Contains(pixel)))
        {
            return;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            RayCast(node.Children[i], pixel, hits);
        }

        if (box is { CatchesPointer: true } && box.Contains(pixel))
        {
            hits.Add(box);
        }
    }
}
