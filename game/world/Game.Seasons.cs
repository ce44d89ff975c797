// Easter and Christmas, by the device's calendar.
public sealed partial class Game
{
    public const int numEasterDays = 5;

    private const int k_April = 4;
    private const int k_December = 12;

    /// <summary>The first and the last day of December on which there are gifts.</summary>
    public static readonly Vector2 christmasRange = new(24, 26);

    /// <summary>
    /// Each year has its own start day in this list; a year without an entry gives false.
    /// </summary>
    public static bool isEaster()
    {
        var today = Clock.Now;
        return EasterRange(9, k_April, 2020, today) || EasterRange(1, k_April, 2021, today)
            || EasterRange(14, k_April, 2022, today);
    }

    /// <summary>
    /// The end is exclusive: a start on day 9 with five days covers 9 to 13. Only day numbers
    /// within one month are compared, so a range cannot run into the next month.
    /// </summary>
    public static bool EasterRange(int startDay, int month, int year, DateTime date) =>
        date.Year == year && date.Month == month && date.Day >= startDay && date.Day < startDay + numEasterDays;

    public void UpdateGifts() => Gift.UpdateGifts(CurrentGiftTime());

    private GiftTime CurrentGiftTime()
    {
        if (App.IsEditor && editorGiftTime != GiftTime.none)
            return editorGiftTime;
        if (isEaster())
            return GiftTime.easter;
        var today = Clock.Now;
        // Both ends count, so 24, 25 and 26 December match.
        var isChristmas = today.Month == k_December && today.Day >= christmasRange.X && today.Day <= christmasRange.Y;
        return isChristmas ? GiftTime.xmas : GiftTime.none;
    }
}
