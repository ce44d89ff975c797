/*
 * Reports, by animal kind, how many animals got care and which kinds were played with. Care counts
 * go out from TrackAnimalsCaredStatus, which TrackDayCompleted also calls, and SendCounts splits
 * them into events. Toy use gathers in _playedToday until TrackAnimalPlayedWith sends it, as
 * happens at a session's end.
 */
using TrackingData = System.Collections.Generic.Dictionary<string, object>;

// The reports on how the animals were cared for and played with.
public sealed partial class AnalyticsHelper
{
    /// <summary>The moments of a day at which care is reported; the names become part of the events' names.</summary>
    public enum PetCareTimes { NPCsCompleted = 0, DayEnd = 1 }

    /// <summary>
    /// Emptied by a sent play report or a new helper, not by a day change.
    /// </summary>
    private static readonly List<AnimalType> _playedToday = [];
    private static bool _sentNPCsCompleted;

    public static void TrackDayCompleted(int day)
    {
        _daysThisSession++;
        _sentNPCsCompleted = false;
        TrackAnimalsCaredStatus(PetCareTimes.DayEnd);
    }

    public static void TrackAnimalsCaredStatus(PetCareTimes time)
    {
        if (time == PetCareTimes.NPCsCompleted)
        {
            // Goes out once until TrackDayCompleted clears the flag.
            if (_sentNPCsCompleted)
                return;
            _sentNPCsCompleted = true;
        }

        SendCounts("pets_no_care_" + time, Game.animalFactory.animalsNotCaredFor);
        SendCounts("pets_care_" + time, Game.animalFactory.animalsCaredFor);
        // Cleared only after sending, so the next report counts care given since this one.
        Game.animalFactory.animalsCaredFor.Clear();
    }

    public static void TrackPetToys(Animal animal, string item, string interactionType)
    {
        var kind = animal.props.properties.animalType;
        if (!_playedToday.Contains(kind))
            _playedToday.Add(kind);
        SendTrackingEvent("gameplay_toy_usage", new() { ["Pet"] = kind.ToString(), ["Item"] = item });
    }

    public static void TrackAnimalPlayedWith()
    {
        var data = new TrackingData();
        foreach (var info in Game.animalFactory.typeInfos)
        {
            if (info.definition?.m_PlayIsReported == true)
                data[info.type.ToString()] = _playedToday.Contains(info.type);
        }

        if (data.Count == 0)
            return;

        // Worked out before "Any" itself is in the data.
        data["Any"] = data.ContainsValue(true);
        SendTrackingEvent("pet_play_data", data);
        _playedToday.Clear();
    }

    private static void SendCounts(string name, IReadOnlyDictionary<AnimalType, int> counts)
    {
        // A negative m_CareReport leaves a kind out. Kinds numbered 0, 0 and 1 make two events of
        // the same name, the first with two kinds.
        var reports = Game.animalFactory.typeInfos.Select(info => info.definition).OfType<AnimalDefinition>()
            .Where(kind => kind.m_CareReport >= 0).GroupBy(kind => kind.m_CareReport).OrderBy(report => report.Key);
        foreach (var kinds in reports)
        {
            // A kind missing from the counts is reported as 0.
            SendTrackingEvent(name, kinds.OrderBy(kind => kind.m_CareReportPlace)
                .ToDictionary(KeyOf, object (kind) => counts.GetValueOrDefault(kind.animalType)));
        }

        static string KeyOf(AnimalDefinition kind) => kind.animalType.ToString().ToLowerInvariant();
    }
}
