using System.Collections.Concurrent;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Characters.Skills;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Items;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World.Palette;
using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>A monster: one sheet under Art/monsters, and a few lines of tuning.</summary>
/// <param name="Name">What the player reads, and in lower case the name of its sheet.</param>
/// <param name="Voice">Its cry at each jump.</param>
public sealed record Monster(string Name, AudioClip Voice)
{
    // Generous, or a monster that comes down on another would lie there limp, waiting for the ground.
    private const float GroundSlack = 4.5f;

    // Monsters meet only with their torsos, so two of one kind that walk into each other stand as one. A second or third of a
    // kind on the field is shaded apart, one warmer and one cooler, and stays known for what it is.
    private static readonly Color[] SiblingShades = [new(1, 0.82f, 0.72f), new(0.88f, 0.9f, 1)];

    // Shared by every monster that walks alike, so that a crowd's animators read the same few tracks.
    private static readonly ConcurrentDictionary<(float Stride, float Reach), AnimationClip[]> Clips = new();

    /// <summary>Multiplies the health of every limb.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>Seconds for a step of each leg.</summary>
    public float Stride { get; init; } = 1.4f;

    /// <summary>Multiplies the swing of the legs. Short ones need more, to lift the feet clear.</summary>
    public float Reach { get; init; } = 1;

    public bool IsWublet { get; init; }

    public Skill? Skill { get; init; }

    public string ArtPath => "monsters/" + Name.ToLowerInvariant();

    public SvgSheet Sheet => Art.Sheet(ArtPath);

    /// <summary>Stands where it is spawned.</summary>
    public Template Template => new(Name, Build);

    public PaletteEntry Entry => new(ItemCategories.Monster, "Monster" + Name, Name, ArtPath, Template) { IconPart = "head" };

    internal void Build(SceneObject monster)
    {
        monster.Layer = Layers.Damageable;
        var limbs = monster.AddRagdoll(Sheet, Depth.Monster);
        var parts = limbs.ToDictionary(limb => limb.Key, limb => AddFlesh(limb.Value));

        // Monsters meet each other with their torsos alone: limbs that caught in each other would tangle a crowd into a
        // heap, with a foot on every head, and cost the solver dearly.
        foreach (var limb in limbs.Where(limb => limb.Key != "torso").Select(limb => limb.Value))
        {
            limb.Require<Body>().PassesThrough = Layers.Damageable;
        }

        parts["head"].Owner.Add(new CrossedEyes(parts["head"], Sheet));
        monster.Add(new GroundShadow { Caster = limbs["torso"].Require<SpriteRenderer>() });
        monster.Add(new Animator
        {
            Clips = Clips.GetOrAdd((Stride, Reach), static gait =>
            [
                Strides.Idle(RagdollController.IdleClip, 2 * gait.Stride),
                Strides.Walk(RagdollController.MoveLeftClip, -1, gait.Stride, gait.Reach),
                Strides.Walk(RagdollController.MoveRightClip, 1, gait.Stride, gait.Reach),
                Strides.Jump(RagdollController.JumpClip, RagdollController.CrouchSeconds),
            ]),
        });
        var controller = monster.Add(new RagdollController
        {
            body = parts["torso"],
            leftFoot = parts["foot-l"],
            rightFoot = parts["foot-r"],
            dropSound = MonsterVoices.Arrival,
            growlingSound = Voice,
            moveForce = 450_000,
            groundLayer = Layers.Ground,
            groundDistance = limbs["torso"].LocalPosition.Y + GroundSlack,
        });
        var tumbles = new Tumbles(controller, [.. parts.Values]);
        monster.Add(new HopsDown(parts["torso"], [.. parts.Values]));
        monster.Add(new StaysInSight(parts["torso"], [.. parts.Values], tumbles));
        monster.Add(tumbles);
        Skill?.AddTo(limbs, Sheet);
        ShadeApart(monster);
    }

    private void ShadeApart(SceneObject root)
    {
        var siblings = Run.Current.Scenes.FindAll<RagdollController>()
            .Count(other => other.Owner != root && other.isAlive && other.Owner.Name == Name);
        if (siblings > 0)
        {
            var shade = SiblingShades[(siblings - 1) % SiblingShades.Length];
            root.GetAllInChildren<SpriteRenderer>().ForEach(picture => picture.Color = picture.Color with
            {
                R = picture.Color.R * shade.R,
                G = picture.Color.G * shade.G,
                B = picture.Color.B * shade.B,
            });
        }
    }

    private static int Health(string limb) => limb.Split('-')[0] switch
    {
        // Blasts reach the feet first, and with a dead foot a monster never moves again. A leg that comes off whole spares it.
        "foot" => 1800,
        "shin" or "torso" => 700,
        "head" => 520,
        "thigh" => 480,
        "arm" => 380,
        "forearm" => 300,
        _ => 200,
    };

    private RagdollBodyPart AddFlesh(SceneObject limb)
    {
        limb.Add(new TextureHandle { updatePolygonCollider = true });
        var flesh = limb.Add(new RagdollBodyPart
        {
            m_currentHealth = (int)(Health(limb.Name) * Toughness),
            requireForAlive = limb.Name is "torso" or "head",
            isWublets = IsWublet,
            forceScale = 10,
            bloodSlash = BodyEffects.BloodSlash,
            bloodDrop = BodyEffects.BloodDrip,
        });
        limb.Add(new Demise(flesh));
        return flesh;
    }
}
