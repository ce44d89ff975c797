using System.Runtime.InteropServices;

namespace Korvel.Framework;

// Colour fades of single graphics.
public sealed partial class UIScreenManager
{
    private const float k_DefaultTransitionDuration = 0.2f;

    private readonly List<FadeJob> m_FadeJobs = [];

    /// <summary>Fades on real time; a graphic that is fading already goes on from the colour that it shows.</summary>
    /// <param name="duration">Seconds; a negative number stands for 0.2.</param>
    public void FadeColor(Graphic target, Color fromColor, Color toColor, float duration)
    {
        if (duration < 0)
            duration = k_DefaultTransitionDuration;

        foreach (ref var job in CollectionsMarshal.AsSpan(m_FadeJobs))
        {
            if (job.target != target)
                continue;
            job = new FadeJob(target, target.Color, toColor, duration);
            return;
        }
        m_FadeJobs.Add(new FadeJob(target, fromColor, toColor, duration));
    }

    private void AdvanceFades()
    {
        m_FadeJobs.RemoveAll(static job => job.IsOver);
        foreach (ref var job in CollectionsMarshal.AsSpan(m_FadeJobs))
            job.Advance(Clock.RealDelta);
    }

    /// <summary>One graphic on its way from one colour to another.</summary>
    private record struct FadeJob(Graphic target, Color sourceColor, Color targetColor, float duration)
    {
        private const float k_Finished = -1;

        private float remainingDuration = duration;

        public readonly bool IsOver => remainingDuration < 0 || !target.IsAlive();

        public void Advance(float seconds)
        {
            if (remainingDuration > seconds)
            {
                target.Color = Color.Lerp(sourceColor, targetColor, 1 - remainingDuration / duration);
                remainingDuration -= seconds;
            }
            else
            {
                (target.Color, remainingDuration) = (targetColor, k_Finished);
            }
        }
    }
}
