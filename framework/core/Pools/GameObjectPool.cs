namespace Korvel.Framework;

/// <summary>The app-wide pool, which is made on first use and goes with the scene that was active then.</summary>
public static class GameObjectPool
{
    private static GameObjectPoolInternal? s_Instance;

    private static GameObjectPoolInternal instance => ServiceObject.FindOrCreate(ref s_Instance, nameof(GameObjectPool));

    public static SceneObject? TryAcquire(SceneObject? template) => template.IsAlive() ? instance.Acquire(template) : null;

    public static void Return(SceneObject? pooledInstance)
    {
        if (s_Instance.IsAlive())
            s_Instance.Return(pooledInstance);
    }

    public static void CreatePool(SceneObject? template, int desiredCount)
    {
        if (template.IsAlive())
            instance.CreatePool(template, desiredCount);
    }

    public static void LimitPool(SceneObject? template, int maxCount)
    {
        if (template.IsAlive())
            instance.LimitPool(template, maxCount);
    }

    /// <summary>The component behind the app-wide pool.</summary>
    public sealed class GameObjectPoolInternal : AbstractGameObjectPool;
}
