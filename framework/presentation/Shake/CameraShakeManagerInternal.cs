using System.Runtime.InteropServices;

namespace Korvel.Framework;

public static partial class CameraShakeManager
{
    /// <summary>Advances the running shakes at the end of each frame, when the camera rigs have moved.</summary>
    public sealed class CameraShakeManagerInternal : Behaviour
    {
        private readonly List<CameraShakeLayer> m_Layers = [];
        private readonly List<Shake> m_Shakes = [];

        /// <summary>Shakes the newest layer with the config's id, if there is one.</summary>
        public void Play(CameraShakeConfig config, Vector3 position, float intensity)
        {
            m_Layers.RemoveAll(static layer => layer.IsDestroyed);
            var index = m_Layers.Count - 1;
            while (index >= 0 && m_Layers[index].layerId != config.layerId)
                index--;
            if (index >= 0)
                m_Shakes.Add(new Shake(config, Maths.Clamp01(intensity), Chance.Range(0, MathF.Tau), position, m_Layers[index]));
        }

        internal void AddLayer(CameraShakeLayer layer)
        {
            if (!m_Layers.Contains(layer))
                m_Layers.Add(layer);
        }

        internal void RemoveLayer(CameraShakeLayer layer) => m_Layers.Remove(layer);

        // A layer that has outlived the last manager's scene won't sign up again by itself.
        protected override void OnCreate() =>
            m_Layers.AddRange(Scenes.FindAll<CameraShakeLayer>().Where(static layer => layer.IsRunning));

        protected override void OnLateFrame()
        {
            var shakes = CollectionsMarshal.AsSpan(m_Shakes);
            for (var i = shakes.Length - 1; i >= 0; i--)
                shakes[i].Advance();
            Apply();
        }

        protected override void OnDestroy()
        {
            foreach (ref var shake in CollectionsMarshal.AsSpan(m_Shakes))
                shake.End();
            Apply();
        }

        private void Apply()
        {
            foreach (var shake in m_Shakes)
                shake.layer.ApplyShakes();
            m_Shakes.RemoveAll(static shake => shake.hasEnded);
        }

        /// <summary>One running shake; its duration is the time that it has run.</summary>
        private record struct Shake(
            CameraShakeConfig config, float intensity, float globalPhase, Vector3 position, CameraShakeLayer layer)
        {
            public float duration { get; private set; }
            public bool hasEnded { get; private set; }

            public void Advance()
            {
                if (config.IsDestroyed || layer.IsDestroyed || duration > config.duration)
                {
                    End();
                    return;
                }

                var strength = s_Intensity * intensity;
                layer.Shake(
                    config.EvaluatePosition(duration, strength, globalPhase),
                    config.EvaluateRotation(duration, strength, globalPhase));
                duration += config.updateMode == UpdateMode.UnscaledTime ? Clock.RealDelta : Clock.Delta;
            }

            /// <summary>Its last offset is none, which brings the layer to rest unless other shakes go on.</summary>
            public void End()
            {
                layer.Shake(Vector3.Zero, Quaternion.Identity);
                hasEnded = true;
            }
        }
    }
}
