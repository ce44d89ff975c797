/*
 * Plays weighted random moves against the running game until a number of frames is used up. Romp
 * draws a move, notes it and runs it; the moves send input through Send or m_Hands. Their frames,
 * except those of errands, go through RunFrame, where m_Game throws once an error is logged, which
 * ends the romp.
 */
using Korvel.Testing;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>Does at random whatever fingers, keys and the system can do to the game, and waits for nothing.</summary>
internal sealed partial class Monkey
{
    private const int k_OddsOfLongFrame = 150;

    private readonly Trial m_Trial;
    private readonly WatchedGame m_Game;
    private readonly Random m_Random;
    private readonly Player m_Hands;
    private readonly Action[] m_Moves;

    public Monkey(Trial trial, WatchedGame game)
    {
        (m_Trial, m_Game, m_Random) = (trial, game, trial.Random);
        m_Hands = new Player(Send, RunFrame);
        (int Weight, Action Move)[] moves =
        [
            (40, Tap), (5, TapRepeatedly), (10, Drag), (4, Swipe), (2, Rub), (5, UseTwoFingers), (2, Zoom), (1, HoldOn),
            (4, PressBack), (3, PressKey), (2, Type), (2, Pause), (1, LoseFocus), (1, Resize), (14, Dawdle), (4, BeginErrand),
        ];
        // Each move is repeated by its weight. The weights add up to 100, so they are percentages:
        // Tap fills 40 of 100 entries.
        m_Moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>
    /// Counts the frames of RunFrame only; the scripted player of an errand runs its frames on
    /// m_Game directly and adds nothing here.
    /// </summary>
    public int Frames { get; private set; }

    private HeadlessHost Host => m_Game.Host;

    /// <summary>
    /// The limit is checked between moves, so the last one may overshoot it. HoldOn can leave the
    /// button down, hence the release at the end.
    /// </summary>
    public void Romp(int frames)
    {
        for (var end = Frames + frames; Frames < end;)
        {
            var move = m_Random.Pick(m_Moves);
            m_Trial.Note($"Frame {Clock.Frame}, {Player.Whereabouts}: {move.Method.Name}");
            move();
        }
        m_Hands.Release(Input.MousePosition);
    }

    private void Send(InputEvent input) => Host.Send(input);

    private void RunFrame()
    {
        Frames++;
        m_Trial.Count("monkey_frames");
        if (Game.tutorial.IsActive)
            m_Trial.Count("monkey_tutorial_frames");
        m_Game.RunFrame(m_Random.OneIn(k_OddsOfLongFrame) ? m_Random.Pick(0, 0.1f, 0.3f, 0.5f, 2, 60) : HeadlessHost.FrameSeconds);
    }

    private void Idle(int mostFrames)
    {
        // Next excludes its upper bound, so the + 1 lets mostFrames itself be drawn; a draw of 0
        // runs no frame.
        for (var frames = m_Random.Next(mostFrames + 1); frames > 0; frames--)
            RunFrame();
    }

    private void Dawdle() => Idle(m_Random.Pick(5, 30, 90));

    private void PressBack() => m_Hands.PressKey(Key.Escape);

    private void PressKey() => m_Hands.PressKey(m_Random.Pick(Enum.GetValues<Key>()));

    private void Type()
    {
        var text =
            m_Random.Pick("a", "Bello", " ", "<b>&amp;\"", "%s{0}%BREAK%", "Ёжик", "ポチ", "🐶",
                "\ud83d", "\0\t\n\uffff", new string('W', 300));
        Send(m_Random.OneIn(4) ? InputEvent.Composing(text) : InputEvent.Typed(text));
        RunFrame();
    }

    private void Pause()
    {
        App.Pause(true);
        // The clock jumps while the game is paused, so the change shows only on resuming; it can
        // also go back, by 5 hours.
        Host.Now += TimeSpan.FromHours(m_Random.Pick(0, 0, 0.1, 30, -5));
        App.Pause(false);
    }

    private void LoseFocus()
    {
        Send(InputEvent.Focus(false));
        Idle(10);
        Send(InputEvent.Focus(true));
    }

    private void Resize()
    {
        var (width, height) =
            m_Random.Pick((1280, 720), (1280, 720), (800, 450), (1024, 768), (2560, 1080), (3840, 2160), (800, 1200));
        Host.Resize(width, height);
    }
}
