namespace Tumbleyard.Content.Characters;

/// <summary>Makes a skeleton from a sheet: a bone for each part and marker, at its pivot and under its parent.</summary>
public static class SkeletonBuilder
{
    /// <summary>The owner stands at the sheet's point <paramref name="origin"/>. The first clip plays from the start.</summary>
    public static Skeleton AddSkeleton(
        this SceneObject owner, SvgSheet sheet, IReadOnlyList<AnimationClip> clips, int order, Vector2 origin = default)
    {
        Dictionary<string, SceneObject> bones = [];

        // Pictures of one order are drawn as they were made, so they are added back to front whatever hangs on what.
        foreach (var part in sheet.Parts)
        {
            BoneOf(part).AddSprite(part.Sprite, order);
            foreach (var point in sheet.PointsOn(part.Name))
            {
                BoneOf(part).AddChild(point, sheet.Point(point) - part.Pivot);
            }
        }

        return owner.Add(new Skeleton { Root = BoneOf(sheet.Parts.Single(part => part.Parent is null)), Clips = clips });

        SceneObject BoneOf(SvgPart part)
        {
            if (!bones.TryGetValue(part.Name, out var bone))
            {
                var parent = part.Parent is null ? null : sheet.Part(part.Parent);
                var holder = parent is null ? owner : BoneOf(parent);
                bones[part.Name] = bone = holder.AddChild(part.Name, part.Pivot - (parent?.Pivot ?? origin));
            }

            return bone;
        }
    }
}
