namespace Korvel.Framework;

public sealed partial class CameraShakeConfig
{
    /// <summary>The shape of an oscillation; the waves swing from -1 to 1, and the noise wanders between 0 and 1.</summary>
    public enum OscilatorMode { Sin = 0, Cos = 1, Perlin = 2 }

    /// <summary>The movement along or about one axis.</summary>
    public struct Oscilator
    {
        private const float k_NoiseRow = 0.5f;

        public bool enabled;

        /// <summary>In radians for the waves.</summary>
        public float phase;

        /// <summary>Adds the phase that was drawn for the shake.</summary>
        public bool randomPhase;
        public float amplitude;

        /// <summary>Cycles, or cells of noise, in a second.</summary>
        public float speed;
        public OscilatorMode mode;

        /// <summary>Limits the result, unless both ends are the same.</summary>
        public FloatRange clamp;

        public readonly float Evaluate(float time, float globalPhase)
        {
            if (!enabled || mode is < OscilatorMode.Sin or > OscilatorMode.Perlin)
                return 0;

            var start = phase + (randomPhase ? globalPhase : 0);
            var value = amplitude * mode switch
            {
                OscilatorMode.Sin => MathF.Sin(start + time * MathF.Tau * speed),
                OscilatorMode.Cos => MathF.Cos(start + time * MathF.Tau * speed),
                _ => GradientNoise.At(new Vector2(start + time * speed, k_NoiseRow)),
            };
            return Maths.Approximately(clamp.min, clamp.max) ? value : MathF.Max(clamp.min, MathF.Min(value, clamp.max));
        }
    }
}
