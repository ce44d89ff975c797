using Lumbrook.Desktop;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>Looks over the scripted player's shoulder; only the frames that become pictures are drawn.</summary>
internal sealed class Photographer : IDisposable
{
    /// <summary>Long enough for a window to come in and its parts to pop up.</summary>
    private const float k_SettleSeconds = 1.2f;

    private readonly DesktopApp m_App;
    private (string Name, Func<bool> HasCome)? m_Moment;

    public Photographer(string folder, LaunchOptions options)
    {
        Folder = folder;
        m_App = GameWindow.Open(options, GameWindow.SteadyFrame);
        Player = new Player(m_App.Send, Step);
    }

    public string Folder { get; }
    public Player Player { get; }

    public void Take(string name, float after = k_SettleSeconds)
    {
        Player.Wait(after);
        Shoot(name);
    }

    /// <summary>Takes a picture in the middle of some play, as soon as the moment has come.</summary>
    public void Catch(string name, Action play, Func<bool> moment)
    {
        m_Moment = (name, moment);
        play();
        Player.WaitUntil(() => m_Moment == null, $"the moment for the picture {name}");
    }

    /// <summary>Takes a picture of a popup once it is open, and answers it.</summary>
    public void TakePopup(string name, PopupType type, PopupRetval answer = PopupRetval.undef, float after = k_SettleSeconds)
    {
        Player.WaitUntil(() => Player.OpenPopup?.type == type, $"the popup {type}");
        Take(name, after);
        Player.Answer(type, answer);
    }

    /// <summary>From the title screen into a saved game, and back again after the play.</summary>
    public void Visit(SaveData game, Action<Player> play)
    {
        PreparedGame.Store(game);
        SavegameSelection.instance.Reset();
        Player.StartGame();
        play(Player);
        Player.ClosePopups();
        Player.ReturnToTitle();
    }

    public void Dispose() => m_App.Dispose();

    private void Step()
    {
        if (m_Moment is not var (name, hasCome) || !hasCome())
        {
            m_App.Step(draw: false);
            return;
        }
        m_Moment = null;
        Shoot(name);
    }

    private void Shoot(string name)
    {
        m_App.Step();
        var path = Path.Combine(Folder, name.ToLowerInvariant().Replace(' ', '-') + ".png");
        File.WriteAllBytes(path, m_App.Screenshot().EncodePng());
        Console.WriteLine(path);
    }
}
