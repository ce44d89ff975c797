namespace Korvel.Framework;

public static partial class SoundManager
{
    /// <summary>The pool of voices behind <see cref="SoundManager"/>.</summary>
    public sealed class AudioManagerInternal : Behaviour
    {
        private const int k_InitialVoices = 16;
        private const int k_MaxNewVoices = 10;

        /// <summary>Of squared distances, so a one-shot still starts about a fifth beyond its reach.</summary>
        private const float k_CullingMargin = 1.5f;

        private readonly List<SoundInstance> m_Reparent = [];
        private readonly List<SoundInstance> m_Free = [];
        private readonly List<SoundConfig> m_ConfigCache = [];
        private int m_HandleId = 1;
        private Vector3 m_AudioListenerPosition;

        /// <summary>Gives a voice to each of the cue's configs that may sound, until the handle is full.</summary>
        public SoundHandle Acquire(SoundCue? cue, Vector3 position, bool asOneShot)
        {
            if (!cue.IsAlive())
                return default;

            var handle = new SoundHandle(m_HandleId++);
            m_ConfigCache.Clear();
            cue.GetSoundConfigs(m_ConfigCache);
            cue.Next();
            RequireInstanceCount(m_ConfigCache.Count);
            foreach (var config in m_ConfigCache)
            {
                if ((asOneShot && IsOutOfEarshot(config, position)) || !config.TryAlloc(m_AudioListenerPosition))
                    continue;
                var voice = m_Free[^1];
                m_Free.RemoveAt(m_Free.Count - 1);
                voice.Setup(config, position);
                if (!handle.AddInstance(voice))
                    break;
            }
            return handle;
        }

        /// <summary>
        /// A voice that hangs elsewhere may be going down with its parent, so it is free only once it is back here.
        /// </summary>
        public void Return(SoundInstance? instance)
        {
            if (instance.IsAlive() && !m_Free.Contains(instance) && !m_Reparent.Contains(instance))
                (instance.Owner.Parent == Owner ? m_Free : m_Reparent).Add(instance);
        }

        /// <summary>Makes voices until that many are free, but only a few in one call.</summary>
        public void RequireInstanceCount(int requiredCount)
        {
            m_Free.RemoveAll(static voice => voice.IsDestroyed);
            for (var made = 0; made < k_MaxNewVoices && m_Free.Count < requiredCount; made++)
            {
                var voice = new SoundInstance();
                Owner.Add(new SceneObject(nameof(SoundInstance), voice)).Active = false;
                Return(voice);
            }
        }

        protected override void OnCreate()
        {
            // The first play creates the manager, maybe while the scene wakes and before the listener's hooks have run.
            Follow(SoundListener.Current ?? Scenes.Find<SoundListener>());
            RequireInstanceCount(k_InitialVoices);
        }

        protected override void OnFrame()
        {
            Follow(SoundListener.Current);
            foreach (var voice in m_Reparent)
            {
                if (voice.IsDestroyed)
                    continue;
                voice.Owner.Active = false;
                voice.Owner.SetParent(Owner, keepWorldPose: false);
                m_Free.Add(voice);
            }
            m_Reparent.Clear();
        }

        protected override void OnDestroy()
        {
            m_Free.Clear();
            m_ConfigCache.Clear();
        }

        private void Follow(SoundListener? listener) =>
            m_AudioListenerPosition = listener?.Transform.Position ?? m_AudioListenerPosition;

        private bool IsOutOfEarshot(SoundConfig config, Vector3 position) =>
            config.spatialBlend > 0 && Vector3.DistanceSquared(position, m_AudioListenerPosition)
            > config.maxDistance * config.maxDistance * k_CullingMargin;
    }
}
