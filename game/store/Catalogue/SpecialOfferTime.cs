namespace Store;

/// <summary>A window in whole hours from the start of an offer; it includes its start and excludes its end.</summary>
public sealed class SpecialOfferTime
{
    public int hoursStart;
    public int hoursEnd;

    /// <summary>The rest of the first window that holds the elapsed time, or the smallest time span when none does.</summary>
    public static TimeSpan TimeLeft(SpecialOfferTime[]? windows, TimeSpan elapsed)
    {
        foreach (var window in windows ?? [])
        {
            var end = TimeSpan.FromHours(window.hoursEnd);
            if (elapsed >= TimeSpan.FromHours(window.hoursStart) && elapsed < end)
                return end - elapsed;
        }

        return TimeSpan.MinValue;
    }

    /// <summary>Tells a time left from the two markers: the smallest span (not running) and the largest (no offer).</summary>
    public static bool IsRunning(TimeSpan timeLeft) => timeLeft != TimeSpan.MinValue && timeLeft != TimeSpan.MaxValue;
}
