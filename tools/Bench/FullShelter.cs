using Lumbrook.Desktop;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>The heaviest game there is, in a window, with a meter on its frames and the scripted player at its controls.</summary>
internal sealed class FullShelter : IDisposable
{
    public FullShelter(LaunchOptions options, bool draws)
    {
        App = GameWindow.Open(options, GameWindow.SteadyFrame);
        Meter = new FrameMeter(App);
        Player = new Player(App.Send, Meter.Step);
        GameWindow.SkipFirstQuestion();
        PreparedGame.Store(GameWindow.FullGame());
        Meter.Record(() =>
        {
            Player.ReachTitle();
            Player.StartGame();
            Player.Wait(5);
            Player.ClosePopups();
        }, draws);
    }

    public DesktopApp App { get; }
    public FrameMeter Meter { get; }
    public Player Player { get; }

    public void Dispose() => App.Dispose();
}
