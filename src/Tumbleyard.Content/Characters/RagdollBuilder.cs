using System.Collections.Concurrent;
using Tumbleyard.Gameplay.Characters;

namespace Tumbleyard.Content.Characters;

/// <summary>Turns a sheet that is both picture and rig into a jointed figure that keeps itself upright.</summary>
public static class RagdollBuilder
{
    // A limb's spin is all that holds up the limbs above it, and plain inertia is too little for that.
    private const float BalancedInertia = 9;

    // Shared, because an outline is traced once for each sprite.
    private static readonly ConcurrentDictionary<SvgPart, Sprite> CentredSprites = new();

    /// <summary>
    /// Adds each part as a child of its own name, placed at the centre of its picture, with a sprite, a body, an outline, a hinge
    /// and, unless it hangs loose, a <see cref="Balance"/>. The figure stands on the root. Returns the limbs by name.
    /// </summary>
    public static Dictionary<string, SceneObject> AddRagdoll(this SceneObject root, SvgSheet sheet, int order)
    {
        var (soles, group) = (Soles(sheet), Body.NewGroup());
        var heft = LimbBuild.StandardMass / sheet.PartNames.Sum(name => LimbBuild.Of(name).Mass);
        var limbs = sheet.Parts.ToDictionary(part => part.Name, part => root.AddChild(part.Name, part.Centre - soles, limb =>
        {
            var sprite = CentredSprites.GetOrAdd(part, static part => part.Sprite with { Pivot = Sprite.Centre });
            limb.AddSprite(sprite, order);
            AddLimbBody(limb, LimbBuild.Of(part.Name), heft).Group = group;
            limb.AddOutline(sprite);
        }));

        foreach (var part in sheet.Parts)
        {
            if (part.Parent is { } parent)
            {
                var limit = LimbBuild.Of(part.Name).Limit;
                limbs[part.Name].Add(new HingeJoint
                {
                    Connected = limbs[parent].Body,
                    Anchor = part.Pivot - part.Centre,
                    Limits = (-limit, limit),
                });
            }
        }

        return limbs;
    }

    /// <summary>A marker of the sheet, local to the limb that carries it.</summary>
    public static Vector2 PointOn(this SvgSheet sheet, string limb, string marker) =>
        sheet.Point(marker) - sheet.Part(limb).Centre;

    /// <summary>The point of the sheet on the ground between the feet.</summary>
    public static Vector2 Soles(this SvgSheet sheet)
    {
        var (left, right) = (sheet.Part("foot-l"), sheet.Part("foot-r"));
        return new Vector2((left.Pivot.X + right.Pivot.X) / 2, left.Centre.Y - (left.Sprite.Size.Y / 2));
    }

    private static Body AddLimbBody(SceneObject limb, LimbBuild build, float heft)
    {
        var body = limb.AddBody(build.Mass * heft);
        body.LinearDamping = 0.03f;
        body.AngularDamping = 3;
        if (build.BalanceForce > 0)
        {
            body.Inertia = BalancedInertia * body.Mass * build.Size.LengthSquared() / 12;
            body.AngularDamping = 1.7f;
            limb.Add(new Balance { rb = body }).SetBalanceForce(build.BalanceForce);
        }

        return body;
    }
}
