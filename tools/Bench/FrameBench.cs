/*
 * Plays one full shelter through a fixed script and prints what its frames cost, in milliseconds
 * and as ratios. Measure runs the player's actions inside the meter's Record, which returns a cost
 * for each frame they took; Usual and Longest then print a list's figures and hand back the one
 * that the ratios need. The steps share one running game, so each starts in the state that the
 * step before left.
 */
using System.Diagnostics;
using Lumbrook.Content;
using Lumbrook.Desktop;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>What frames cost in a full shelter: the usual ones, the worst ones, and the memory that it all takes.</summary>
internal static class FrameBench
{
    private const float k_SecondsInAView = 3;
    private const int k_Megabyte = 1024 * 1024;

    private static readonly AnimalType[] s_Visited = [AnimalType.Hamster, AnimalType.Bird, AnimalType.Fish, AnimalType.Dog];

    public static void Measure(LaunchOptions options)
    {
        using var shelter = new FullShelter(options, draws: true);
        var (player, meter) = (shelter.Player, shelter.Meter);

        // The empty frame is short enough for a passing disturbance to move its median, so it is timed between the views.
        var blanks = new List<double>();
        meter.AddBlanks(blanks);
        var overview = meter.Record(() => player.Wait(k_SecondsInAView));
        // The view is still the overview's, but stepped without drawing, so what remains is the
        // game's own work.
        var logic = meter.Record(() => player.Wait(k_SecondsInAView), draws: false).MedianMilliseconds();
        meter.AddBlanks(blanks);
        var panning = meter.Record(() => Tour(player));
        meter.AddBlanks(blanks);
        var (entering, boxes) = (new List<FrameCost>(), new List<FrameCost>());
        foreach (var kind in s_Visited)
        {
            entering.AddRange(meter.Record(() => player.EnterBox(kind)));
            boxes.AddRange(meter.Record(() => player.Wait(k_SecondsInAView)));
        }
        meter.AddBlanks(blanks);
        // Four batches of 100 make 400 times, of which the median is the one at index 200 once
        // sorted.
        var blank = blanks.Median();

        var slowest = new[] { Usual("overview", overview), Usual("panning", panning), Usual("box", boxes) }.Max();
        // Each play runs as its element is built, so this is also the order of play: the screens
        // come first because they start from the box that the loop left open.
        var longest = new[]
        {
            Longest("entering", entering),
            Longest("screens", meter.Record(() => OpenScreens(player))),
            Longest("saving", meter.Record(() => Save(player))),
            Longest("day_change", meter.Record(player.EndDay)),
        }.Max();

        Bench.Print("empty_frame_ms", blank);
        Bench.Print("frame_ratio", slowest / blank);
        Bench.Print("logic_ratio", logic / blank);
        // With usual medians of 5, 8 and 6 ms and a longest frame of 40 ms, this is 40 / 8 = 5.
        Bench.Print("hitch_ratio", longest / slowest);
        Bench.Print("idle_alloc_bytes", overview.Select(cost => (double)cost.Bytes).Median());
        Bench.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / k_Megabyte);
    }

    private static void Tour(Player player)
    {
        // A box already near the middle adds no frames, since PanTowards returns without a drag
        // too short to count.
        foreach (var box in ShelterPlan.Boxes)
            player.PanTowards(box.Area.Center.OnGround());
    }

    private static void OpenScreens(Player player)
    {
        player.OpenClipboard();
        player.CloseClipboard();
        player.LeaveForYard();
        foreach (var button in (string[])["deco", "achievements", "animals", "coins", "Options"])
        {
            player.Press(button);
            player.Wait(1);
            player.PressKey(Key.Escape);
            player.WaitFor(UIStateID.ingame);
        }
    }

    private static void Save(Player player)
    {
        // Only frames are metered, so the cost of this call itself is left out and the half second
        // after it is recorded.
        SaveData.RequestSave();
        player.Wait(0.5f);
    }

    private static double Usual(string view, List<FrameCost> costs)
    {
        Bench.Print($"{view}_ms", costs.MedianMilliseconds());
        Bench.Print($"{view}_work_ms", costs.MedianWorkMilliseconds());
        Bench.Print($"{view}_triangles", costs.Select(cost => (double)cost.Triangles).Median());
        return costs.MedianMilliseconds();
    }

    private static double Longest(string occasion, List<FrameCost> costs)
    {
        // Max throws on an empty list, so the recorded play must run at least one frame.
        var longest = costs.Max(cost => cost.Milliseconds);
        Bench.Print($"{occasion}_longest_ms", longest);
        return longest;
    }
}
