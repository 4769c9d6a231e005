namespace Tumbleyard.Engine.Scenes;

/// <summary>An object or a component: something that can be removed, and whose waits and tweens end with it.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>Gone for good: true from the end of the frame in which <see cref="Remove()"/> was called.</summary>
    public bool IsRemoved { get; private protected set; }

    /// <summary><see cref="Remove()"/> was called. It can still be found and hit, but acts no more.</summary>
    public bool IsLeaving { get; private set; }

    internal int WaitGeneration { get; private set; }

    /// <summary>Removes it at the end of the frame.</summary>
    public void Remove()
    {
        if (!IsLeaving && !IsRemoved)
        {
            IsLeaving = true;
            Run.Current.Scenes.RemoveAtEndOfFrame(this);
        }
    }

    public void Remove(float afterSeconds) => After(afterSeconds, Remove);

    /// <summary>A delayed call.</summary>
    public void After(float seconds, Action call) => Seconds(seconds).OnCompleted(call);

    public Wait Seconds(float seconds) => new(this, Moment.AfterSeconds, seconds);

    public Wait NextFrame() => new(this, Moment.NextFrame);

    public Wait NextPhysicsStep() => new(this, Moment.NextPhysicsStep);

    public Wait EndOfFrame() => new(this, Moment.EndOfFrame);

    /// <summary>Drops its pending waits and delayed calls, which ends the routines that stand at them.</summary>
    public void CancelWaits() => WaitGeneration++;

    internal abstract void FinishRemoval();
}
