using static Lumbrook.Content.Beat;

namespace Lumbrook.Content;

/// <summary>How one kind of animal carries itself: its gaits, its habits and how it shows its joy.</summary>
internal sealed record Manner(Gait Walk, Gait Run)
{
    private const float k_BreathSeconds = 2.2f;
    private const float k_BlinkSeconds = .24f;
    private const float k_SecondsBetweenBlinks = 2.4f;

    /// <summary>What it does when left alone, besides looking round and calling.</summary>
    public required Motion[] Habits { get; init; }

    public required Motion Treat { get; init; }
    public required Motion[] Touched { get; init; }
    public required Motion Play { get; init; }

    /// <summary>The way it swings its tail whatever else it does.</summary>
    public (float Degrees, float PerSecond) Wag { get; init; } = (10, .6f);

    /// <summary>How strongly its nose twitches, from 0 to 1.</summary>
    public float Twitch { get; init; }

    /// <summary>The pose that it strikes for its pictures.</summary>
    public Motion Portrait { get; init; } = Idling.Posing;

    /// <summary>The motion on top of the signs of life, which all fit the clip a whole number of times.</summary>
    public void Perform(Pose pose, Motion motion, float phase)
    {
        pose.Clear();
        motion.Act(pose, phase);

        var wakefulness = 1 - pose.EyesShut;
        pose.Breath += Wave(phase, Times(1 / k_BreathSeconds));
        pose.Neck.X -= pose.Breath * .9f;
        pose.Tail.Y += Wag.Degrees * wakefulness * Wave(phase, Times(Wag.PerSecond));
        pose.NoseTwitch += Twitch * wakefulness * Wave(phase, Times(5)) * Pulse(phase, Times(.6f));
        if (pose.Figure.Legs.Count == 0)
        {
            pose.Leap.Y += 2 * pose.Breath;
            pose.Wings += 14 * Wave(phase, Times(1.4f));
        }

        float blinks = Times(1 / k_SecondsBetweenBlinks), blinkLength = k_BlinkSeconds * blinks / motion.Seconds;
        pose.EyesShut = Math.Max(pose.EyesShut, Bump(phase * blinks % 1, .72f, .72f + blinkLength));

        float Times(float perSecond) => Math.Max(1, MathF.Round(motion.Seconds * perSecond));
    }
}
