using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>Whether a game that is played for long gets slower or bigger.</summary>
/// <remarks>
/// A frame's logic is short, and a busy machine can slow this thread a great deal for seconds on end by what it runs
/// beside it, which would decide the ratio. So a day's logic is timed by the work this thread does,
/// after some unmeasured play that lets the runtime finish compiling what the day uses, in many short stretches with
/// pauses between them, and the fastest stretch's median frame counts: what others take from the thread only adds.
/// </remarks>
internal static class GrowthBench
{
    private const int k_EarlyDay = 20;
    private const int k_LateDay = 200;
    private const float k_SecondsWarming = 10;
    private const float k_SecondsInAStretch = 2;
    private const int k_Stretches = 40;
    private const int k_PauseMilliseconds = 25;

    public static void Measure(LaunchOptions options)
    {
        using var shelter = new FullShelter(options, draws: false);
        var (early, late) = (MeasureOn(k_EarlyDay, shelter), MeasureOn(k_LateDay, shelter));
        Bench.Print("logic_early_ms", early.Logic);
        Bench.Print("logic_late_ms", late.Logic);
        Bench.Print("logic_growth", late.Logic / early.Logic);
        Bench.Print("heap_growth", late.Heap / early.Heap);
        Bench.Print("growth_ratio", Math.Max(late.Logic / early.Logic, late.Heap / early.Heap));
    }

    private static (double Logic, double Heap) MeasureOn(int day, FullShelter shelter)
    {
        var player = shelter.Player;
        while (SaveData.currentData.day < day)
        {
            // A different animal is cared for each day, and goes home with a visitor if one will have it.
            var boxes = Scenes.FindAll<AnimalBox>().FindAll(box => box.animal != null);
            player.EnterBox(boxes[SaveData.currentData.day % boxes.Count]);
            player.DoDailyRound();
            player.FindHome();
            player.EndDay();
        }
        player.Wait(k_SecondsWarming);
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        var stretches = new List<double>();
        for (var stretch = 0; stretch < k_Stretches; stretch++)
        {
            Thread.Sleep(k_PauseMilliseconds);
            stretches.Add(shelter.Meter.Record(() => player.Wait(k_SecondsInAStretch), draws: false).MedianWorkMilliseconds());
        }
        return (stretches.Min(), heap);
    }
}
