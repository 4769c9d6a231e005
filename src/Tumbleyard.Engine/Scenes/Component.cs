using System.Collections.Concurrent;

namespace Tumbleyard.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. The engine calls its hooks; a fault ends one call.
/// </summary>
public abstract class Component : Entity
{
    private static readonly ConcurrentDictionary<(Type, Hook), bool> OverriddenHooks = new();

    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsActing => IsRunning && !IsLeaving && !Owner.IsLeaving;

    internal bool HasStarted { get; set; }

    internal int JoinedHooks { get; set; }

    /// <summary>Left out of the recurring hooks until <see cref="Rouse"/>.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Once, when its object is first active. Everything activated together is created before any is enabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame or step, and before it is first drawn.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each solve.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame after the waits and tweens: the turn of animation and particles.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>A collider on this object, or one carried by this object's body, has met another.</summary>
    protected internal virtual void OnContactBegin(Contact contact)
    {
    }

    protected internal virtual void OnContactEnd(Collider other)
    {
    }

    /// <summary>Like <see cref="OnContactBegin"/>, for an overlap in which either side is a trigger.</summary>
    protected internal virtual void OnTriggerBegin(Collider other)
    {
    }

    /// <summary>A joint on this object was overloaded, and is being removed.</summary>
    protected internal virtual void OnJointBreak(Joint joint)
    {
    }

    /// <summary>Particles of a system on this object have flown into another object this frame.</summary>
    protected internal virtual void OnParticleCollision(SceneObject other)
    {
    }

    /// <summary>The particle effect on this object has ended, and its last particle has died.</summary>
    protected internal virtual void OnParticlesStopped()
    {
    }

    /// <summary>The game has gone to the background, or come back.</summary>
    protected internal virtual void OnPause(bool isPaused)
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Once, at its removal, if it was ever created.</summary>
    protected internal virtual void OnRemove()
    {
    }

    /// <summary>Leaves the recurring hooks, for a component that has nothing to do until something wakes it.</summary>
    protected void Rest() => IsResting = true;

    protected void Rouse()
    {
        if (IsResting)
        {
            IsResting = false;
            if (IsRunning)
            {
                Run.Current.Hooks.Add(this);
            }
        }
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on {_owner.Name}.");
        }

        _owner = owner;
    }

    internal void Create()
    {
        if (!_isCreated && !IsRemoved && Owner.IsActive)
        {
            _isCreated = true;
            Run.Guard(this, static component => component.OnCreate());
        }
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the switches.</summary>
    internal void Refresh()
    {
        var shouldRun = _enabled && _isCreated && !IsRemoved && Owner.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Run.Current.Hooks.Add(this);
            Run.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Run.Guard(this, static component => component.OnDisable());
        }
    }

    // Most components are data. Leaving them out of the lists saves thousands of empty calls a frame.
    internal bool Overrides(Hook hook) => OverriddenHooks.GetOrAdd(
        (GetType(), hook),
        static (key, component) => component.Method(key.Item2).Method.DeclaringType != typeof(Component),
        this);

    internal void Call(Hook hook)
    {
        switch (hook)
        {
            case Hook.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            default:
                OnLateFrame();
                break;
        }
    }

    internal override void FinishRemoval()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        Refresh();
        if (_isCreated)
        {
            Run.Guard(this, static component => component.OnRemove());
        }

        Owner.Forget(this);
    }

    private Action Method(Hook hook) => hook switch
    {
        Hook.PhysicsStep => OnPhysicsStep,
        Hook.Frame => OnFrame,
        Hook.Animate => OnAnimate,
        _ => OnLateFrame,
    };
}
