using Lumbrook.Tests;

namespace Lumbrook.Tools;

// Chance alone would hardly ever throw a toy or find an animal a home, so the scripted player begins such things and is cut short.
internal sealed partial class Monkey
{
    private const int k_LongestErrand = 700;

    private void BeginErrand()
    {
        var framesLeft = m_Random.Next(k_LongestErrand);
        var player = new Player(Send, () =>
        {
            m_Game.RunFrame();
            if (--framesLeft < 0)
                throw new OperationCanceledException();
        });
        try
        {
            m_Hands.Release(Input.MousePosition);
            RunErrand(player);
        }
        catch (Exception exception) when (exception is OperationCanceledException or TimeoutException or InvalidOperationException)
        {
            // She was interrupted, or the errand can't be run just now; what goes wrong in the game arrives through the log.
        }
    }

    private void RunErrand(Player player)
    {
        if (Game.tutorial.IsActive)
        {
            if (player.WatchHand() is { } gesture)
                player.Copy(gesture);
            return;
        }

        if (Player.State != UIStateID.box || AnimalBox.selected?.animal == null)
        {
            player.FindWayToYard();
            if (Game.animalFactory.animals.Count == 0 || m_Random.OneIn(4))
            {
                m_Random.Pick<Action>(player.EndDay, player.GoToShelf, player.MeetVisitors)();
                return;
            }
            player.EnterBox(m_Random.Pick(Game.animalFactory.animals).Kind);
        }
        m_Random.Pick(ChoresInBox(player))();
    }

    private static List<Action> ChoresInBox(Player player)
    {
        List<Action> chores =
            [player.DoDailyRound, player.Stroke, player.OpenClipboard, () => Rehome(player), () => player.Drag(AnimalTargetType.Clean)];
        if (Player.Box.outdoorArea != null)
            chores.AddRange(player.ThrowToy, player.PlayBall);
        return chores;
    }

    /// <summary>Spares her the days of care that an adoption takes.</summary>
    private static void Rehome(Player player)
    {
        Player.Animal.props.properties.Apply(new Properties { furcare = 10, activity = 10, attitude = 10, health = 10 });
        player.FindHome();
    }
}
