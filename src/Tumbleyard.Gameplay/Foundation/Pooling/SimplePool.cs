/*
 * Reuses scene objects by keeping one Pool per template in a registry that Run.Local supplies.
 * Spawn takes the oldest parked copy still present, or makes one and tags it with a PoolMember;
 * Despawn follows that tag back to the same Pool, which switches the copy off and queues it. A
 * template's Pool appears at its first Init, Preload or Spawn, so no set-up call is needed
 * beforehand.
 */
namespace Tumbleyard.Gameplay.Foundation.Pooling;

/// <summary>A queue of parked copies for each template, kept for the whole run.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static Dictionary<Template, Pool>? pools
    {
        get => Run.Local<Registry>().Pools;
        set => Run.Local<Registry>().Pools = value;
    }

    /// <summary>
    /// Makes no copies: qty only sizes the new queue, and a template that already has a pool keeps
    /// it unchanged.
    /// </summary>
    public static void Init(Template? template, int qty = DEFAULT_POOL_SIZE)
    {
        pools ??= [];
        if (template is not null && !pools.ContainsKey(template))
        {
            pools[template] = new Pool(template, qty);
        }
    }

    /// <summary>Sees to it that at least <paramref name="qty"/> copies are parked, and returns that many.</summary>
    public static SceneObject[] Preload(Template template, int qty)
    {
        var pool = PoolOf(template, qty);
        // All copies are taken before any is parked, or the same one would come round again. With
        // one parked and qty 3, that one is reused and two are made.
        SceneObject[] copies =
            [.. Enumerable.Range(0, Math.Max(qty, 0)).Select(_ => pool.Spawn(Vector2.Zero, 0, isActive: false))];
        // Parked directly, because Pool.Despawn skips inactive copies such as these.
        Array.ForEach(copies, pool.Park);
        return copies;
    }

    public static SceneObject Spawn(Template template, Vector2 pos, float rot, bool isActive) =>
        PoolOf(template, DEFAULT_POOL_SIZE).Spawn(pos, rot, isActive);

    public static SceneObject Spawn(Template template) => Spawn(template, Vector2.Zero, 0, isActive: true);

    public static T? Spawn<T>(Template template, Vector2 pos, float rot, bool isActive)
        where T : Component => Spawn(template, pos, rot, isActive).Get<T>();

    /// <summary>Unlike the plain form, leaves the copy inactive.</summary>
    public static T? Spawn<T>(Template template)
        where T : Component => Spawn<T>(template, Vector2.Zero, 0, isActive: false);

    /// <summary>Parks a pool's copy, and removes any other object.</summary>
    public static void Despawn(SceneObject? obj)
    {
        if (obj.IfPresent()?.Get<PoolMember>() is { } member)
        {
            // The tag, not the registry, names the pool, so a copy that outlives ClearPool or
            // ClearAllPoolType still returns to its old queue, which the static Spawn no longer
            // draws on.
            member.myPool.Despawn(member.Owner);
        }
        else
        {
            obj?.Remove();
        }
    }

    public static void ClearAllPoolType(Template? template)
    {
        if (template is null)
        {
            return;
        }

        if (pools is null)
        {
            Log.Information("pool null");
            pools = [];
        }

        if (pools.Remove(template, out var pool))
        {
            pool.Clear();
        }
        else
        {
            Log.Information("not ct,eturn");
        }
    }

    public static int GetStackCount(Template? template)
    {
        pools ??= [];
        return template is not null && pools.TryGetValue(template, out var pool) ? pool.StackCount : 0;
    }

    /// <summary>Forgets every pool. Their copies stay as they are.</summary>
    public static void ClearPool() => pools?.Clear();

    private static Pool PoolOf(Template template, int capacity)
    {
        // The capacity counts only if this call creates the pool. A null template passes Init but
        // fails at the lookup.
        Init(template, capacity);
        return pools![template];
    }

    /// <summary>The parked copies of one template, oldest first.</summary>
    public sealed class Pool(Template template, int capacity)
    {
        private readonly Queue<SceneObject> inactive = new(Math.Max(capacity, 0));

        /// <summary>
        /// Includes copies removed while parked, until TakeParked reaches and drops them.
        /// </summary>
        public int StackCount => inactive.Count;

        public SceneObject Spawn(Vector2 pos, float rot, bool isActive)
        {
            var copy = TakeParked();
            if (copy is null)
            {
                copy = template.Spawn(pos, rot);
                copy.Add(new PoolMember { myPool = this });
            }

            // A reused copy still has its last pose, so it is placed before being switched on.
            copy.Position = pos;
            copy.Rotation = rot;
            copy.SetActive(isActive);
            return copy;
        }

        public T? Spawn<T>(Vector2 pos, float rot)
            where T : Component => Spawn(pos, rot, isActive: true).Get<T>();

        /// <summary>Leaves an inactive object alone, so that none is parked twice.</summary>
        public void Despawn(SceneObject obj)
        {
            if (obj.IsActiveSelf)
            {
                Park(obj);
            }
        }

        /// <summary>
        /// Drains the parked copies only; live ones stay in the scene.
        /// </summary>
        public void Clear()
        {
            while (TakeParked() is { } copy)
            {
                copy.Remove();
            }
        }

        internal void Park(SceneObject copy)
        {
            copy.SetActive(false);
            inactive.Enqueue(copy);
        }

        private SceneObject? TakeParked()
        {
            while (inactive.TryDequeue(out var copy))
            {
                // Other code may have removed a copy from the scene while it was parked, so gone
                // ones are skipped.
                if (copy.IsPresent())
                {
                    return copy;
                }
            }

            return null;
        }
    }

    /// <summary>Tells a copy which pool it came from.</summary>
    public sealed class PoolMember : Component
    {
        public required Pool myPool;
    }

    private sealed class Registry
    {
        public Dictionary<Template, Pool>? Pools { get; set; }
    }
}
