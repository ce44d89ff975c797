/// <summary>The player's two switches, music and sound effects, which outlast the run.</summary>
public sealed class Options : Behaviour
{
    private const string k_MusicKey = "playMusic";
    private const string k_SoundsKey = "playSounds";

    public static bool playMusic { get; set; }
    public static bool playSounds { get; set; }

    /// <summary>
    /// Has to run before the switches are read, as they are false until then. A player with no
    /// stored choice gets both switched on.
    /// </summary>
    public static void Init()
    {
        playMusic = Preferences.GetInt(k_MusicKey, 1) != 0;
        playSounds = Preferences.GetInt(k_SoundsKey, 1) != 0;
    }

    public static void SetMusic(bool on)
    {
        // Setting the property alone lasts only for this run; the preference below is what Init
        // reads next time.
        playMusic = on;
        Preferences.SetInt(k_MusicKey, on ? 1 : 0);
    }

    public static void SetSound(bool on)
    {
        playSounds = on;
        Preferences.SetInt(k_SoundsKey, on ? 1 : 0);
    }
}
