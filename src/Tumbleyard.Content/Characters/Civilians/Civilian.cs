using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Characters.Civilians;

namespace Tumbleyard.Content.Characters.Civilians;

/// <summary>Builds a civilian from a sheet. All are drawn over one skeleton, and so share their shapes and clips.</summary>
public static class Civilian
{
    // Next to nothing beside a monster's foot, so that nobody trips over one.
    private const float WalkingMass = 1.5f;
    private const float TownHalfWidth = 26;

    private static readonly Vector2 BetweenTheFeet = new(0, -1.75f);
    private static readonly Vector2 Sole = new(0.05f, -0.55f);

    // The torso is light for its size: a knock sets its speed alone, and the rest has to hold that back.
    private static readonly Dictionary<string, Limb> Limbs = new()
    {
        ["torso"] = new(Mass: 2.8f, Centre: new(0, 0.08f), Size: new(0.72f, 1), Limits: default),
        ["head"] = new(Mass: 1.6f, Centre: new(0.03f, 0.55f), Size: new(1.1f, 1.15f), Limits: (-35, 35)),
        ["arm"] = new(Mass: 0.7f, Centre: new(0, -0.15f), Size: new(0.26f, 0.45f), Limits: (-110, 170)),
        ["forearm"] = new(Mass: 0.7f, Centre: new(0, -0.22f), Size: new(0.26f, 0.5f), Limits: (-5, 130)),
        ["thigh"] = new(Mass: 1.1f, Centre: new(0, -0.2f), Size: new(0.32f, 0.5f), Limits: (-55, 105)),
        ["shin"] = new(Mass: 1.1f, Centre: new(0.05f, -0.27f), Size: new(0.4f, 0.52f), Limits: (-125, 5)),
    };

    public static Template Of(string art, int health, Gait gait) => new($"Civilian {art}", civilian =>
    {
        civilian.Layer = Layers.Civilian;
        civilian.AddBody(WalkingMass).FreezesRotation = true;
        civilian.AddEffect(
            "arrival", new Vector2(0, 1.2f), Fx.Smoke.Scaled(1.3f) with { Area = new(0.6f, 2), Lifetime = (0.35f, 0.6f) });

        var skeleton = civilian.AddSkeleton(
            Art.Sheet($"civilians/{art}"), [Gait.Standing, gait.Clip], Depth.Civilian, BetweenTheFeet);
        skeleton.Soles = [skeleton.Bone("shin-near").AddChild("sole", Sole), skeleton.Bone("shin-far").AddChild("sole", Sole)];
        AddLimbs(skeleton.Root, parent: null);

        // A monster's touch is fatal to a collider that shares its object with the health, and only a knock to any other.
        var figure = civilian.AddChild("figure");
        figure.Tag = TagAndLayer.CivialTag;
        var collider = figure.AddPolygon(Octagon(new Vector2(0, 1.45f), new Vector2(0.9f, 2.86f)));
        collider.Friction = 0;

        civilian.Add(new SkeletonRagdoll());
        civilian.Add(new SpineRagdollCharacter { naturalCollider = collider, groundMask = Layers.Ground });
        var life = civilian.Add(new RagdollCivilHealth { m_currentHealth = health, hitAliveSound = Sounds.HumanHit });
        var walker = civilian.Add(new RagdollCivil());
        civilian.Add(new Homebound(walker, TownHalfWidth));
        civilian.Add(new GroundShadow { Caster = skeleton.Root.Require<SpriteRenderer>(), Width = 1.8f });
        civilian.Add(new FadeWhen(skeleton, () => !life.isAlive, RagdollCivil.CorpseLifetime));
    });

    private static void AddLimbs(SceneObject bone, Body? parent)
    {
        if (!Limbs.TryGetValue(bone.Name.Split('-')[0], out var limb))
        {
            return;
        }

        bone.Tag = TagAndLayer.CivialTag;
        bone.Layer = bone.Name is "torso" or "head" ? Layers.Civilian : Layers.CivilianLimb;

        // Without the damping a hand keeps swinging, and the civilian never lies still enough to get up.
        bone.Add(new Body
        {
            Mass = limb.Mass,
            Inertia = limb.Mass * 0.12f,
            AngularDamping = 2.5f,
            LinearDamping = 0.5f,
            Enabled = false,
        });
        var collider = bone.AddPolygon(Octagon(limb.Centre, limb.Size));
        (collider.Friction, collider.Bounciness) = (0.7f, 0.2f);
        if (parent is not null)
        {
            bone.Add(new HingeJoint { Connected = parent, Limits = limb.Limits });
        }

        foreach (var child in bone.Children)
        {
            AddLimbs(child, bone.Body);
        }
    }

    // Round enough to tumble, and flat enough to come to rest.
    private static Vector2[] Octagon(Vector2 centre, Vector2 size) =>
        [.. Enumerable.Range(0, 8).Select(corner => centre + (Angles.Direction(22.5f + (45 * corner)) * size * 0.54f))];

    private sealed record Limb(float Mass, Vector2 Centre, Vector2 Size, (float Min, float Max) Limits);
}
