using Fenwise.Lorquist;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Disasters;

/// <summary>Takes apart whatever comes near, draws the pieces in, and implodes.</summary>
public sealed class BlackHole : Explosive
{
    private const float PullDelay = 1;
    private const float LookInterval = 0.55f;
    private const float SwallowTime = 0.5f;

    /// <summary>Removed at the implosion.</summary>
    public List<SceneObject> inrageColliders = [];

    public bool pulling;
    public float ExplTime = 5;
    public float t;
    public float radius = 5;

    /// <summary>Strips each child that has a picture down to that picture and sets it free; the other children go.</summary>
    /// <returns>The freed pieces.</returns>
    public static List<SceneObject> CleanGameObjects(SceneObject targetTransform)
    {
        List<SceneObject> pieces = [];
        foreach (var child in targetTransform.Children.ToArray())
        {
            if (child.Get<SpriteRenderer>() is null)
            {
                child.Remove();
            }
            else
            {
                RemoveAllComponentsExceptSpriteRenderer(child);
                child.SetParent(null);
                pieces.Add(child);
            }
        }

        // Removed children count until the frame ends, so a root that had any outlives this call.
        if (targetTransform.Children.Count == 0)
        {
            targetTransform.Remove();
        }

        return pieces;
    }

    public static void RemoveAllComponentsExceptSpriteRenderer(SceneObject targetObject)
    {
        foreach (var component in targetObject.Components.Where(component => component is not SpriteRenderer))
        {
            component.Remove();
        }
    }

    public void StartPull() => pulling = true;

    public void Exploision() => DoExplosive(Owner.Position);

    /// <summary>The implosion, which hurts nothing.</summary>
    public override void DoExplosive(Vector2 hitPosition)
    {
        inrageColliders.ForEach(caught => caught.Remove());
        ShowExplosion(Owner.Position);
        FinishExplosion();
    }

    /// <summary>Swallows every object that has a collider within reach, the ground excepted.</summary>
    public void CheckRadius()
    {
        var roots = Query.Circle(Owner.Position, radius)
            .Where(collider => collider.Owner.Tag != TagAndLayer.GroundTag)
            .Select(collider => collider.Owner.Root)
            .Distinct()
            .ToList();

        foreach (var root in roots)
        {
            var monster = root.Get<RagdollController>();
            monster?.OnDeath();
            CleanGameObjects(root).ForEach(DrawIn);

            // An emptied root would go on walking or shooting unseen. A monster's stays, to ask for its replacement.
            if (monster is null && !root.IsLeaving)
            {
                RemoveAllComponentsExceptSpriteRenderer(root);
                DrawIn(root);
            }
        }
    }

    protected override void OnStart()
    {
        After(ExplTime, Exploision);
        After(PullDelay, StartPull);
    }

    protected override void OnFrame()
    {
        if (!pulling)
        {
            return;
        }

        t += Clock.Delta;
        if (t > LookInterval)
        {
            t = 0;
            CheckRadius();
        }
    }

    private void DrawIn(SceneObject piece)
    {
        piece.ScaleTo(0, SwallowTime);
        piece.MoveTo(Owner.Position, SwallowTime).OnCompleted(piece.Remove);
    }
}
