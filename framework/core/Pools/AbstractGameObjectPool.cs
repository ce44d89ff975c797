namespace Korvel.Framework;

/// <summary>Keeps inactive copies of templates ready for reuse, one pool per template.</summary>
public abstract class AbstractGameObjectPool : Behaviour
{
    private const int k_InitialCapacity = 64;
    private const int k_CopiesOnDemand = 2;

    private readonly Dictionary<SceneObject, PoolEntry> m_Pools = new(k_InitialCapacity);
    private readonly Dictionary<SceneObject, InstanceEntry> m_Instances = new(k_InitialCapacity);
    private bool m_Enabled = true;

    /// <summary>Makes copies ahead of need, until the pool has made that many in all.</summary>
    public void CreatePool(SceneObject template, int desiredCount)
    {
        if (!m_Enabled)
            return;

        var pool = GetOrCreatePool(template);
        GrowPool(pool, desiredCount - pool.totalCount);
    }

    /// <summary>Only ever raises the limit that a <see cref="GameObjectPoolLimit"/> has set.</summary>
    public void LimitPool(SceneObject template, int maxCount)
    {
        if (!m_Enabled)
            return;

        var pool = GetOrCreatePool(template);
        pool.limit = Math.Max(pool.limit, maxCount);
    }

    /// <summary>The copy returned last, inactive and still under the pool; null when the limit is reached.</summary>
    public SceneObject? Acquire(SceneObject template)
    {
        if (!m_Enabled)
            return Shelve(template.Copy());

        var pool = GetOrCreatePool(template);
        DropDestroyed(pool);
        if (pool.free.Count == 0)
            GrowPool(pool, k_CopiesOnDemand);
        if (!pool.free.TryPop(out var entry))
            return null;

        entry.isFree = false;
        entry.used++;
        SetName(entry);
        return entry.instance;
    }

    /// <summary>Ignores a copy that is already free and an object that this pool didn't make.</summary>
    public void Return(SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        if (!m_Enabled)
            obj.Destroy();
        else if (m_Instances.TryGetValue(obj, out var entry) && !entry.isFree)
            Release(entry);
    }

    protected override void OnCreate() => m_Enabled = Commandline.GetBool("-PoolingEnabled", !App.IsEditor);

    private PoolEntry GetOrCreatePool(SceneObject template)
    {
        if (!m_Pools.TryGetValue(template, out var pool))
            m_Pools[template] = pool = new PoolEntry(template);
        return pool;
    }

    private void GrowPool(PoolEntry pool, int count)
    {
        for (; count > 0 && pool.totalCount < pool.limit; count--)
        {
            var entry = new InstanceEntry(pool.template.Copy(), pool);
            pool.totalCount++;
            m_Instances[entry.instance] = entry;
            Release(entry);
        }
    }

    // Marked first, since the copy's disable hook may return it once more.
    private void Release(InstanceEntry entry)
    {
        entry.isFree = true;
        Shelve(entry.instance);
        entry.pool.free.Push(entry);
    }

    private SceneObject Shelve(SceneObject copy)
    {
        copy.Active = false;
        copy.SetParent(Owner, keepWorldPose: false);
        return copy;
    }

    private static void DropDestroyed(PoolEntry pool)
    {
        while (pool.free.TryPeek(out var entry) && entry.instance.IsDestroyed)
            pool.free.Pop();
    }

    private static void SetName(InstanceEntry entry)
    {
        if (App.IsEditor)
            entry.instance.Name = $"{entry.pool.template.Name} (use {entry.used})";
    }

    /// <summary>The copies of one template.</summary>
    private sealed class PoolEntry(SceneObject template)
    {
        public readonly SceneObject template = template;
        public readonly Stack<InstanceEntry> free = [];
        public int limit = template.Get<GameObjectPoolLimit>()?.maxCount ?? int.MaxValue;
        public int totalCount;
    }

    /// <summary>One copy, free or handed out.</summary>
    private sealed class InstanceEntry(SceneObject instance, PoolEntry pool)
    {
        public readonly SceneObject instance = instance;
        public readonly PoolEntry pool = pool;
        public int used;
        public bool isFree;
    }
}
