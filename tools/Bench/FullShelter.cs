using Lumbrook.Content;
using Lumbrook.Desktop;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>The heaviest game there is, in a window: every box occupied and every decoration bought.</summary>
internal sealed class FullShelter : IDisposable
{
    private static readonly TimeSpan s_FrameLength = TimeSpan.FromSeconds(1 / 30.0);

    public FullShelter(LaunchOptions options, bool draws)
    {
        App = DesktopApp.Open(() => LumbrookApp.Definition, options, s_FrameLength);
        Meter = new FrameMeter(App);
        Player = new Player(App.Send, Meter.Step);
        SkipFirstQuestion();

        var game = PreparedGame.With(ShelterPlan.Boxes.Select(box => box.Kind));
        PreparedGame.Store(game);
        Meter.Record(() =>
        {
            Player.ReachTitle();
            var shop = Scenes.Find<DecoShop>(includeInactive: true)!;
            game.deco = [.. shop.items.Select(item => new DecoItemSavedata { id = item.id, purchased = true, shown = true })];
            PreparedGame.Store(game);
            Player.StartGame();
            Player.Wait(5);
            Player.ClosePopups();
        }, draws);
    }

    public DesktopApp App { get; }
    public FrameMeter Meter { get; }
    public Player Player { get; }

    /// <summary>The boot scene asks about the game services on a first start only.</summary>
    public static void SkipFirstQuestion() => Preferences.SetInt(QualitySetter.FIRST_START_GPGS, 1);

    public void Dispose() => App.Dispose();
}
