namespace Tumbleyard.Gameplay.Characters.Monsters;

/// <summary>One state of one monster. Each change makes a new one.</summary>
public class RagdollState
{
    public virtual void EnterState(RagdollController controller)
    {
    }

    public virtual void UpdateState(RagdollController controller)
    {
    }

    public virtual void LateUpdateState(RagdollController controller)
    {
    }

    public virtual void FixedUpdateState(RagdollController controller)
    {
    }

    public virtual void ExitState(RagdollController controller)
    {
    }
}
