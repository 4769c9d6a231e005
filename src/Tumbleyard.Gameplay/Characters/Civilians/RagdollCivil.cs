namespace Tumbleyard.Gameplay.Characters.Civilians;

/// <summary>A civilian's stroll: rests and short walks in turn, each walk in a direction of its own.</summary>
public sealed class RagdollCivil : Component
{
    /// <summary>Seconds for which a dead civilian stays.</summary>
    public const float CorpseLifetime = 3;

    private const float StandingSpeed = 0.1f;

    public RagdollCivilHealth ragdollCivilHealth = null!;
    public SpineRagdollCharacter ragdoll = null!;

    /// <summary>The body that it walks with; each recovery brings a new one.</summary>
    public Body? rigibody;

    /// <summary>Both the pictures and their animation.</summary>
    public Skeleton meshRenderer = null!;

    /// <summary>Played while it moves, despite the name.</summary>
    public string idleClipName = "animation";

    /// <summary>Played while it stands, despite the name.</summary>
    public string runningClipName = "animation2";
    public float moveSpeed = 5;

    /// <summary>The length of this rest, and of the walk after it.</summary>
    public float moveTime = 1;
    public float delta;
    public bool move;
    public int direction;
    public int animDirection = 1;
    public int currentAnimDirection = 1;
    public bool isMoving;

    public void Death() => Owner.Remove(CorpseLifetime);

    /// <summary>Faces the wanted way.</summary>
    public void Flip()
    {
        if (animDirection != currentAnimDirection)
        {
            Owner.LocalScale = new Vector2(animDirection, 1);
            currentAnimDirection = animDirection;
        }
    }

    protected override void OnCreate()
    {
        ragdollCivilHealth = Owner.Require<RagdollCivilHealth>();
        ragdoll = Owner.Require<SpineRagdollCharacter>();
        meshRenderer = Owner.Require<Skeleton>();
        meshRenderer.Color = Color.White;
    }

    protected override void OnFrame()
    {
        if (!ragdollCivilHealth.isAlive)
        {
            return;
        }

        AdvanceTimer();
        rigibody = rigibody.IfPresent() ?? Owner.Get<Body>();
        if (!ragdoll.Ragdolled && rigibody is not null)
        {
            rigibody.Velocity = rigibody.Velocity with { X = moveSpeed * direction };
            Animate(rigibody.Velocity.Length() > StandingSpeed);
        }
    }

    private void AdvanceTimer()
    {
        delta += move ? -Clock.Delta : Clock.Delta;
        if (move && delta < 0)
        {
            direction = 0;
            move = false;
        }
        else if (!move && delta > moveTime)
        {
            delta = moveTime;
            moveTime = Dice.Range(1, 3);
            move = true;
            direction = Dice.Range(0, 99) <= 50 ? -1 : 1;
        }
    }

    private void Animate(bool isUnderWay)
    {
        if (isUnderWay)
        {
            animDirection = direction == 0 ? animDirection : Math.Sign(direction);
            Flip();
        }

        if (isUnderWay != isMoving)
        {
            isMoving = isUnderWay;
            meshRenderer.Play(isMoving ? idleClipName : runningClipName, loops: true);
        }
    }
}
