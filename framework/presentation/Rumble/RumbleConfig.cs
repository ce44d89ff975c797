namespace Korvel.Framework;

/// <summary>Which clock a rumble runs on; on the game's, it is silent and waits during a pause.</summary>
public enum RumbleUpdateMode { Normal = 0, UnscaledTime = 2 }

/// <summary>The strengths of a pad's two motors, from 0 to 1, over seconds and distance.</summary>
[EditorMenu("Korvel/Gamepad Rumble")]
public sealed class RumbleConfig : DataAsset, IVerify
{
    /// <summary>Which curve a motor follows.</summary>
    public enum CurveMode { Disabled = 0, Enabled = 1, UseOtherCurve = 2 }

    public RumbleUpdateMode m_UpdateMode;
    public CurveMode m_CurveAMode = CurveMode.Enabled;
    public Curve? m_CurveA = Curve.Linear((0, 0), (1, 0));
    public CurveMode m_CurveBMode = CurveMode.UseOtherCurve;
    public Curve? m_CurveB;

    /// <summary>A note for callers; every rumble fades with distance.</summary>
    public bool m_Is3D = true;
    public float m_MinDistance;
    public float m_MaxDistance = 10;

    public RumbleUpdateMode updateMode => m_UpdateMode;
    public bool is3D => m_Is3D;
    public float duration => MathF.Max(0, MathF.Max(SourceA?.Duration ?? 0, SourceB?.Duration ?? 0));

    private Curve? SourceA => Source(m_CurveAMode, m_CurveA, m_CurveB);
    private Curve? SourceB => Source(m_CurveBMode, m_CurveB, m_CurveA);

    public void Evaluate(float time, out float a, out float b) =>
        (a, b) = (SourceA?.Evaluate(time) ?? 0, SourceB?.Evaluate(time) ?? 0);

    internal float Falloff(float distance) =>
        distance <= m_MinDistance ? 1 : distance >= m_MaxDistance ? 0 : Maths.InverseLerp(m_MaxDistance, m_MinDistance, distance);

    private static Curve? Source(CurveMode mode, Curve? own, Curve? other) => mode switch
    {
        CurveMode.Enabled => own,
        CurveMode.UseOtherCurve => other,
        _ => null,
    };
}
