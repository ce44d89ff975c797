/*
 * Offers independent helpers that turn numbers, lists and times into text, compare or round
 * values, and query the device. The only shared state is fingerPos: UpdateFingerPos writes it and
 * GetFingerPos returns it. The result is therefore as old as the last update, and zero before the
 * first.
 */
using System.Collections;
using System.Globalization;

/// <summary>Small operations on numbers, lists and the device.</summary>
public static partial class RavirUtils
{
    private static Vector2 fingerPos;

    /// <summary>
    /// Pads to 32 digits; a negative number appears in two's complement, so -1 is 32 ones.
    /// </summary>
    public static string IntToBinaryString(int number) => number.ToString("B32", CultureInfo.InvariantCulture);

    public static int GetNumberOfSetBits(int number) => int.PopCount(number);

    /// <summary>
    /// Writes a null item as "null", whereas ArrayToString leaves its place empty: [1, null]
    /// against [1, ].
    /// </summary>
    public static string ListToString(IList list) =>
        $"[{string.Join(", ", list.Cast<object?>().Select(item => item ?? "null"))}]";

    public static string IntArrayToString(int[] array) => $"int[{string.Join(',', array)}]";

    public static string ArrayToString(object?[] array) => $"[{string.Join(", ", array)}]";

    /// <summary>Wraps around on overflow.</summary>
    public static int GetIntArraySum(int[] array) => array.Aggregate(0, (sum, number) => unchecked(sum + number));

    public static bool AreColorsEqual(Color32 first, Color32 second) => first.Equals(second);

    /// <summary>
    /// Floors the size separately from the position: X 0.6 with width 1.6 becomes 0 and 1, which
    /// moves the right edge from 2.2 to 1.
    /// </summary>
    public static Rect FloorRect(Rect rect) =>
        new(MathF.Floor(rect.X), MathF.Floor(rect.Y), MathF.Floor(rect.Width), MathF.Floor(rect.Height));

    /// <summary>Minutes, seconds and truncated milliseconds, such as 1:15.500.</summary>
    public static string GetFormattedTime(float seconds)
    {
        // For 75.5 this gives 1 minute, a rest of 15.5, 15 whole seconds and 500 milliseconds.
        // Hours aren't split off, so 3600 gives 60:00.000.
        var minutes = (int)(seconds / 60);
        var rest = seconds - minutes * 60;
        var wholeSeconds = (int)rest;
        var milliseconds = (int)((rest - wholeSeconds) * 1000);
        return $"{minutes}:{wholeSeconds:00}.{milliseconds:000}";
    }

    /// <summary>Remembers where the first touch is or, without one, the mouse.</summary>
    public static void UpdateFingerPos() => fingerPos = Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.MousePosition;

    public static Vector2 GetFingerPos() => fingerPos;

    public static string GetLocalPath() => App.IsEditor ? Files.AssetFolder + "/../" : Files.DataFolder + "/";

    /// <summary>0 on any other system.</summary>
    public static int GetIOSMajorVersion()
    {
        // "iPhone OS 17.2" is cut to "17.2" and then to "17"; text that isn't a number fails to
        // parse and gives 0.
        var major = Device.OperatingSystem.Replace("iPhone OS ", "").Split('.')[0];
        return int.TryParse(major, CultureInfo.InvariantCulture, out var version) ? version : 0;
    }
}
