namespace Lumbrook.Desktop;

/// <summary>Cuts a quality level down to what a software rasteriser can draw in time.</summary>
internal sealed class SoftwareBudget
{
    private const float k_FinestShadowTexel = 0.033f;
    private const int k_LargestMovingShadows = 512;
    private const float k_LeastTolerance = 0.5f;
    /// <summary>The eye doesn't follow small bevels and bumps in a picture that is passing by.</summary>
    private const float k_ToleranceWhileTravelling = 4f;
    private const int k_ShadowsWhileTravelling = 256;

    private (QualityLevel Wanted, QualityLevel Calm, QualityLevel Travelling)? m_Levels;
    private Matrix4x4 m_LastView;

    /// <param name="wantsDetail">Whether the window's picture can afford fine detail while its view is still.</param>
    public QualityLevel Afford(QualityLevel wanted, Camera camera, bool wantsDetail)
    {
        if (m_Levels is not { } levels || !ReferenceEquals(levels.Wanted, wanted))
        {
            var calm = wanted with
            {
                ShadowTexel = MathF.Max(wanted.ShadowTexel, k_FinestShadowTexel),
                MovingShadowSize = Math.Min(wanted.MovingShadowSize, k_LargestMovingShadows),
                Detail = MathF.Min(wanted.Detail, 1),
                Tolerance = MathF.Max(wanted.Tolerance, k_LeastTolerance),
            };
            var travelling = calm with { Tolerance = k_ToleranceWhileTravelling, MovingShadowSize = k_ShadowsWhileTravelling };
            m_Levels = levels = (wanted, calm, travelling);
        }

        if (camera.Target is not null)
            return levels.Calm;
        (var before, m_LastView) = (m_LastView, camera.WorldToClip);
        return m_LastView == before && wantsDetail ? levels.Calm : levels.Travelling;
    }
}
