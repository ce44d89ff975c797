// The game's rules expect its stand-ins for the online services even in an app without its scenes.
[assembly: OnlineStandIns(typeof(LocalServices), nameof(LocalServices.Fill))]

namespace Lumbrook.Tests;

/// <summary>The base of tests that play the whole game, from its boot scene on.</summary>
public abstract class PlayTest : EngineTest
{
    protected static Player player => field ??= new Player(Host);

    /// <summary>The shapes of window at which the game is judged: wide, nearly square and very wide.</summary>
    public static TheoryData<int, int> WindowShapes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>Starts the app, lets the test prepare its preferences, and waits for the title screen.</summary>
    protected static void Launch(Action? prepare = null)
    {
        Start(LumbrookApp.Definition);
        prepare?.Invoke();
        player.ReachTitle();
    }

    /// <summary>Continues a game after the tutorial, with one newcomer of each of the kinds.</summary>
    protected static void Play(params AnimalType[] kinds) => Play(_ => { }, kinds);

    /// <summary>The same, after the test has changed the saved game.</summary>
    protected static void Play(Action<SaveData> change, params AnimalType[] kinds)
    {
        Launch(() =>
        {
            var game = PreparedGame.With(kinds);
            change(game);
            PreparedGame.Store(game);
        });
        player.StartGame();
    }

    /// <summary>The effects that are played from now on, in order, without the two that come with every drag of an item.</summary>
    protected static List<ESound> Listen()
    {
        List<ESound> heard = [];
        var effects = SoundPlayer.Instance.sounds.FindAll(effect => effect.name is not (ESound.InventoryDrag or ESound.InventoryDrop));
        SoundSource.Started += (_, clip) => heard.AddRange(effects.Where(effect => effect.clip == clip).Select(effect => effect.name));
        return heard;
    }

    protected static string Text(string key) => LocalizationController.Instance.GetLocalizedValue(key);
}
