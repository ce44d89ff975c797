/*
 * Describes a shake as data and computes its offset for a given time, keeping no state of a
 * running shake. CameraShakeManager holds the elapsed time and the drawn phase and passes both in.
 * Position and rotation share the private Evaluate, which samples three oscillators and scales
 * them by EvaluateWeight.
 */
namespace Korvel.Framework;

/// <summary>A shake: an oscillator for each axis of position and rotation, under an envelope that fades in and out.</summary>
[EditorMenu("Korvel/Camera Shake/Camera Shake Config")]
public sealed partial class CameraShakeConfig : DataAsset, IVerify
{
    public CameraShakeLayerId? m_LayerId;
    public float m_FadeInDuration = 0.1f;
    public float m_PlayDuration = 0.5f;
    public float m_FadeOutDuration = 0.1f;
    public UpdateMode m_UpdateMode;

    /// <summary>In units along the layer's axes.</summary>
    public Oscilator m_PositionX, m_PositionY, m_PositionZ;

    /// <summary>In degrees about the layer's axes.</summary>
    public Oscilator m_RotationX, m_RotationY, m_RotationZ;

    public CameraShakeLayerId? layerId => m_LayerId;
    public UpdateMode updateMode => m_UpdateMode;
    public float fadeInDuration => m_FadeInDuration;
    public float playDuration => m_PlayDuration;
    public float fadeOutDuration => m_FadeOutDuration;
    public float duration => m_FadeInDuration + m_PlayDuration + m_FadeOutDuration;
    public Oscilator positionX => m_PositionX;
    public Oscilator positionY => m_PositionY;
    public Oscilator positionZ => m_PositionZ;
    public Oscilator rotationX => m_RotationX;
    public Oscilator rotationY => m_RotationY;
    public Oscilator rotationZ => m_RotationZ;

    /// <summary>
    /// With the default durations, 0.05 gives 0.5, 0.3 gives 1 and 0.65 gives 0.5 again, as the
    /// last InverseLerp runs backwards from 0.7 to 0.6. A fade-in of 0 starts at 1 without dividing
    /// by it.
    /// </summary>
    public float EvaluateWeight(float time)
    {
        var fadeOutStart = m_FadeInDuration + m_PlayDuration;
        return time < m_FadeInDuration ? Maths.InverseLerp(0, m_FadeInDuration, time)
            : time <= fadeOutStart ? 1
            : Maths.InverseLerp(duration, fadeOutStart, time);
    }

    public Vector3 EvaluatePosition(float time, float intensity, float globalPhase) =>
        Evaluate(m_PositionX, m_PositionY, m_PositionZ, time, globalPhase) * intensity;

    /// <summary>
    /// Scales the angles before they become a quaternion, so a strength of 0.5 turns 10 degrees
    /// into 5.
    /// </summary>
    public Quaternion EvaluateRotation(float time, float intensity, float globalPhase) =>
        Rotations.FromEuler(Evaluate(m_RotationX, m_RotationY, m_RotationZ, time, globalPhase) * intensity);

    /// <summary>
    /// The oscillators clamp first, so the envelope still brings a clamped value down to 0.
    /// </summary>
    private Vector3 Evaluate(in Oscilator x, in Oscilator y, in Oscilator z, float time, float phase) =>
        new Vector3(x.Evaluate(time, phase), y.Evaluate(time, phase), z.Evaluate(time, phase)) * EvaluateWeight(time);
}
