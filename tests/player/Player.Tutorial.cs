namespace Lumbrook.Tests;

// Following the tutorial's hand, knowing nothing of the game and reading none of the professor's words.
public sealed partial class Player
{
    private const int k_MostGestures = 200;

    /// <summary>How long she watches the hand before she copies it.</summary>
    private const float k_WatchSeconds = 0.4f;

    public static int Quest => SaveData.currentData.tutorialQuestId;

    private static GuideHand? Hand => Game.tutorial.GetBelow<GuideHand>();

    /// <summary>Copies the hand until the tutorial is over or a quest has begun.</summary>
    /// <param name="watching">Sees each gesture before she makes it.</param>
    public void FollowTutorial(int untilQuest = int.MaxValue, Action<Gesture>? watching = null)
    {
        for (var gestures = 0; WatchHand(untilQuest) is { } gesture; gestures++)
        {
            if (gestures == k_MostGestures)
                throw new TimeoutException($"The hand leads in circles in quest {Quest}, on the screen {State}: {gesture}");

            watching?.Invoke(gesture);
            Copy(gesture);
        }
    }

    /// <summary>Waits for the hand to show something; null once the tutorial is over or the quest has begun.</summary>
    public Gesture? WatchHand(int untilQuest = int.MaxValue)
    {
        var (seen, since) = ((Gesture?)null, Clock.RealTime);
        bool IsOver() => !Game.tutorial.IsActive || Quest >= untilQuest;
        WaitUntil(() =>
        {
            var shown = Hand?.Shown;
            if (shown == null || seen == null || Vector2.Distance(shown.Value.To, seen.Value.To) > Screen.Height / 100f)
                (seen, since) = (shown, Clock.RealTime);
            return IsOver() || Clock.RealTime - since >= k_WatchSeconds;
        }, $"the hand in quest {Quest}");
        return IsOver() ? null : Hand!.Shown;
    }

    public void Copy(Gesture gesture)
    {
        if (gesture.Kind is GestureKind.Press or GestureKind.Tap)
            Tap(gesture.To);
        else if (gesture.Kind == GestureKind.Rub)
            Rub(gesture.From, gesture.To, () => Hand?.Shown?.Kind == GestureKind.Rub);
        else
            Drag(gesture.From, gesture.To, seconds: 0.6f);
    }
}
