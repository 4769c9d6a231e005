/*
 * Keeps the solver in line with the game's components and advances it in fixed steps. Changed
 * components queue through Enqueue, and Flush syncs them before a step or query. Step then
 * prepares the bodies that need it, runs the solver, reads the moves back, and only after that
 * breaks joints and delivers contacts and triggers.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbleyard.Engine.Physics;

/// <summary>The run's rigid bodies, over the solver.</summary>
public sealed class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly List<Body> _bodies = [];

    // Those with a force, a target or a gravity of their own: in a crowd most bodies need nothing before a step.
    private readonly List<Body> _busy = [];
    /// <summary>
    /// Holds a component once per change round, because Invalidate queues it only while IsStale is
    /// false.
    /// </summary>
    private readonly List<PhysicsComponent> _stale = [];
    private readonly List<Body> _bullets = [];
    private readonly ContactTracker _contacts = new();
    private int _colliderCount;
    private int _groupCount;

    // Passed to each step, because the solver's own settings are shared by every world in the process.
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    internal PhysicsWorld(LayerTable layers)
    {
        Layers = layers;
        Finder = new FixtureFinder(Solver);
        Triggers = new TriggerTracker(layers, Finder);
        Solver.ContactManager.BeginContact = _contacts.Begin;
        Solver.ContactManager.EndContact = _contacts.End;
        // The solver keeps a pair when this returns true, hence the negation.
        Solver.ContactManager.ContactFilter = static (a, b) => !a.Collider().Ignores(b.Collider());
    }

    /// <summary>Those being simulated, oldest first.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;

    public ISolverObserver? Observer { get; set; }

    internal World Solver { get; } = new(Gravity.ToNative());

    internal LayerTable Layers { get; }

    internal FixtureFinder Finder { get; }

    internal TriggerTracker Triggers { get; }

    internal List<Joint> BreakableJoints { get; } = [];

    /// <summary>
    /// Ids start at 1 and rise with each collider made, which Query.Circle relies on to sort its
    /// result by age.
    /// </summary>
    internal int NewColliderId() => ++_colliderCount;

    // To the solver a negative group means "never collide".
    internal short NewGroup() => (short)(-1 - (_groupCount++ % short.MaxValue));

    internal void Enqueue(PhysicsComponent component) => _stale.Add(component);

    internal void MarkBusy(Body body) => _busy.Add(body);

    internal void TrackBullet(Body body)
    {
        if (!_bullets.Contains(body))
        {
            _bullets.Add(body);
        }
    }

    internal void Add(Body body)
    {
        _bodies.Add(body);
        Solver.Add(body.Native);
    }

    internal void Remove(Body body)
    {
        _bodies.Remove(body);
        _bullets.Remove(body);
        Solver.Remove(body.Native);
    }

    /// <summary>Brings the solver up to date with every change made since it last looked.</summary>
    internal void Flush()
    {
        if (_stale.Count > 0)
        {
            // Bodies go first, because colliders attach their shapes to them and joints tie them
            // together.
            Sync<Body>();
            Sync<Collider>();
            Sync<Joint>();
            _stale.Clear();
        }
    }

    internal void Step(bool isLastOfFrame)
    {
        Flush();
        foreach (var body in _busy)
        {
            // Remove takes a body out of _bullets but not out of _busy, so one without a native
            // body is passed over here.
            if (body.Native is { } native)
            {
                body.BeforeStep(native);
            }
        }

        foreach (var bullet in _bullets)
        {
            bullet.DecideSweep(bullet.Native!);
        }

        // Dropped only after DecideSweep, so a body that has ceased to be a bullet gets one last
        // decision.
        _bullets.RemoveAll(static body => !body.IsBullet);

        Observer?.BeforeSolve();
        Solver.Step(Clock.Step, ref _iterations);
        Observer?.AfterSolve();
        var fastest = 0f;
        foreach (var body in _bodies)
        {
            body.AfterStep(body.Native!, isLastOfFrame);
            // Squares suffice to find the largest, and one root is taken at the end: a move of
            // (0.3, 0.4) counts as 0.25 and gives 0.5.
            fastest = MathF.Max(fastest, body.LastMove.LengthSquared());
        }

        _busy.RemoveAll(static body => !body.StaysBusy());

        // Needs the LastMove of both bodies in a pair, so it must follow the whole AfterStep loop.
        Triggers.Sweep(MathF.Sqrt(fastest));
        BreakOverloadedJoints();
        _contacts.Deliver();
        Triggers.Deliver();
    }

    private void Sync<T>()
        where T : PhysicsComponent
    {
        // Goes by index, since a Sync may queue another component, and adding to the list would
        // make an enumerator throw.
        for (var i = 0; i < _stale.Count; i++)
        {
            if (_stale[i] is T component)
            {
                if (component.IsRunning)
                {
                    Run.Guard(component, static stale => stale.Sync());
                }

                // Cleared even when the component is not running or its Sync threw; otherwise
                // Invalidate would never queue it again.
                component.IsStale = false;
            }
        }
    }

    private void BreakOverloadedJoints()
    {
        // Searches afresh after each break, because the callback may change the list.
        while (BreakableJoints.Find(static joint => joint.IsOverloaded) is { } broken)
        {
            broken.Enabled = false;
            broken.Remove();
            broken.Owner.Notify(broken, static (component, joint) => component.OnJointBreak(joint));
        }
    }
}
