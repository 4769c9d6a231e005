namespace Tumbleyard.Engine.UI;

/// <summary>While enabled, lines up its children's boxes from left to right, centred in its own.</summary>
public sealed class HorizontalLayout : Component
{
    public float Spacing { get; init; }

    /// <summary>If set, the children share the width equally, up to this much each.</summary>
    public float? SharedWidth { get; init; }

    /// <summary>The width that the children took when they were last lined up.</summary>
    public float Extent { get; private set; }

    internal void Arrange(Box own)
    {
        var (count, total) = (0, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } box)
            {
                count++;
                total += box.Size.X + Spacing;
            }
        }

        float? share = SharedWidth is { } most && count > 0 ? MathF.Min(most, ((own.Size.X + Spacing) / count) - Spacing) : null;
        Extent = MathF.Max(0, (count * (share + Spacing) ?? total) - Spacing);
        var x = -Extent / 2;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } box)
            {
                box.OwnSize = box.OwnSize with { X = share ?? box.OwnSize.X };
                box.Owner.LocalPosition = box.Owner.LocalPosition with { X = x + (box.Size.X / 2) };
                x += box.Size.X + Spacing;
            }
        }
    }

    private Box? Member(int index) =>
        Owner.Children[index] is { IsActive: true, IsLeaving: false } child ? child.Get<Box>() : null;
}
