namespace Korvel.Framework;

/// <summary>Plays pooled copies of effect templates; its object is made on first use and goes with the scene active then.</summary>
public static class EffectManager
{
    private static EffectManagerInternal? s_Instance;

    public static EffectManagerInternal instance => ServiceObject.FindOrCreate(ref s_Instance, nameof(EffectManager));

    /// <summary>Puts a copy in place; nothing shows until the handle is played.</summary>
    public static EffectHandle Acquire(SceneObject? template, Vector3 position, Quaternion rotation) =>
        template.IsAlive() ? instance.AcquireEffect(template, position, rotation) : EffectHandle.invalid;

    public static void PlayOneShot(SceneObject? template, Vector3 position, Quaternion rotation)
    {
        if (template.IsAlive())
            instance.PlayOneShot(template, position, rotation);
    }

    public static void Return(EffectRoot? effect)
    {
        if (effect.IsAlive() && s_Instance.IsAlive())
            s_Instance.Return(effect.Owner);
    }

    /// <summary>The pool behind <see cref="EffectManager"/>.</summary>
    public sealed class EffectManagerInternal : AbstractGameObjectPool
    {
        private int m_HandleId = 1;

        /// <summary>Invalid when the pool is exhausted or the template is no effect.</summary>
        public EffectHandle AcquireEffect(SceneObject template, Vector3 position, Quaternion rotation)
        {
            var copy = Acquire(template);
            if (copy?.Get<EffectRoot>() is not { } root)
            {
                Return(copy);
                return EffectHandle.invalid;
            }

            // A copy that last hung from a scaled bone still has the scale that made up for that.
            root.Transform.LocalScale = template.Transform.LocalScale;
            var handle = new EffectHandle(m_HandleId++);
            handle.AddInstance(root);
            handle.SetPositionAndRotation(position, rotation);
            return handle;
        }

        /// <summary>Nobody could stop a looping effect later, so it is stopped at once.</summary>
        public void PlayOneShot(SceneObject template, Vector3 position, Quaternion rotation)
        {
            var handle = AcquireEffect(template, position, rotation);
            handle.Play();
            if (handle.isLoop)
                handle.Stop();
        }
    }
}
