using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>Whether a game that is played for long gets slower or bigger.</summary>
internal static class GrowthBench
{
    private const int k_EarlyDay = 20;
    private const int k_LateDay = 200;
    private const float k_SecondsMeasured = 60;

    public static void Measure(LaunchOptions options)
    {
        using var shelter = new FullShelter(options, draws: false);
        var (early, late) = (MeasureOn(k_EarlyDay, shelter), MeasureOn(k_LateDay, shelter));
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
        var logic = shelter.Meter.Record(() => player.Wait(k_SecondsMeasured), draws: false).MedianMilliseconds();
        return (logic, GC.GetTotalMemory(forceFullCollection: true));
    }
}
