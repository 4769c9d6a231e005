namespace Tumbleyard.Engine.UI;

/// <summary>
/// A rectangle of the interface, centred on its object, in canvas units with y up. An anchored box is placed within its
/// parent's every frame; any other stays at its object's local position, which counts from the parent's centre.
/// </summary>
public sealed class Box(float width, float height) : Component
{
    private Vector2 _stretch;
    private Pose _lastPose;

    /// <summary>Where it is fastened, as shares of the parent. It stretches wherever the two corners differ.</summary>
    public Rect? Anchors { get; init; }

    /// <summary>From the anchored place.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size, on top of what the anchors stretch it to.</summary>
    public Vector2 OwnSize { get; set; } = new(width, height);

    /// <summary>Whether ray casts hit it, so that it shields what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether what lies below it is cut off at its edge, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    public Vector2 Size => OwnSize + _stretch;

    /// <summary>In pixels, ignoring rotation.</summary>
    public Rect ScreenRect => Rect.Around(Owner.Position, Vector2.Abs(Size * Owner.Pose.Scale));

    /// <summary>Pixels in a unit when its scale last stood still: the size at which its pictures are made.</summary>
    internal float Sharpness { get; private set; }

    internal bool IsStill { get; private set; }

    /// <summary>Stays at a local position, free to be moved and tweened.</summary>
    public static Box Sized(float side) => new(side, side);

    /// <summary>Puts its own <paramref name="anchor"/> point on the parent's, moved by x and y.</summary>
    public static Box At(Vector2 anchor, float x, float y, float width, float height) =>
        new(width, height) { Anchors = new Rect(anchor, anchor), Offset = new Vector2(x, y) };

    /// <summary>Covers the parent, less a margin.</summary>
    public static Box Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Box Fill(float left, float bottom, float right, float top) =>
        new(-left - right, -bottom - top) { Anchors = Rect.Unit, Offset = new Vector2(left - right, bottom - top) / 2 };

    /// <summary>A strip from side to side, at the height of an anchor.</summary>
    public static Box Across(Vector2 anchor, float y, float height, float margin = 0) =>
        new(-2 * margin, height) { Anchors = new Rect(anchor with { X = 0 }, anchor with { X = 1 }), Offset = new Vector2(0, y) };

    /// <summary>A screen pixel in units from its centre.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Owner.Pose.ToLocal(pixel);

    public bool Contains(Vector2 pixel) =>
        Owner.Pose.Scale.X != 0 && Rect.Around(Vector2.Zero, Size).Contains(ToLocal(pixel));

    /// <summary>Takes the size of another box and its place on the screen, whatever the anchors and parents of the two.</summary>
    public void Match(Box other)
    {
        var parentSize = Owner.Parent?.GetInParents<Box>()?.Size ?? Vector2.Zero;
        OwnSize = other.Size - (Anchors.GetValueOrDefault().Size * parentSize);
        Place(parentSize, other.Sharpness);

        var anchored = Owner.LocalPosition;
        Owner.Position = other.Owner.Position;
        Offset += Owner.LocalPosition - anchored;
    }

    internal void Place(Vector2 parentSize, float canvasScale)
    {
        if (Anchors is { } anchors)
        {
            _stretch = anchors.Size * parentSize;
            Owner.LocalPosition = ((anchors.Centre - Anchor.Centre) * (parentSize - OwnSize)) + Offset;
        }

        ref readonly var pose = ref Owner.Pose;
        var scale = MathF.Abs(pose.Scale.X);
        if (pose.Scale == _lastPose.Scale && scale > 0)
        {
            Sharpness = scale;
        }
        else if (Sharpness == 0)
        {
            Sharpness = canvasScale;
        }

        IsStill = pose == _lastPose && pose.Rotation == 0;
        _lastPose = pose;
    }
}
