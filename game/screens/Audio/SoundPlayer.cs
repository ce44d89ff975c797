/// <summary>Plays the sounds of the interface and of the player's actions, each in one of its variants.</summary>
public sealed class SoundPlayer : Behaviour
{
    /// <summary>One variant of a sound, as authored.</summary>
    public sealed class Sound
    {
        public ESound name;
        public SoundClip? clip;
        public float volume = 1f;
    }

    /// <summary>One variant of a sound, ready to play.</summary>
    public sealed record AudioClipEx(SoundClip? clip, float volume);

    private const float k_Loudness = 0.8f;

    private static SoundPlayer? instance;
    private static SoundSource audioSource = null!;

    public List<Sound> sounds = [];

    private List<AudioClipEx>?[]? clips;

    /// <summary>The frame in which each sound last started; two places may answer one press, and twice is twice as loud.</summary>
    private int[] startedIn = [];

    public static SoundPlayer Instance => instance.IsAlive() ? instance : instance = Scenes.Find<SoundPlayer>()!;

    protected override void OnFirstFrame()
    {
        audioSource = Require<SoundSource>();
        clips = new List<AudioClipEx>?[(int)ESound.COUNT];
        startedIn = Enumerable.Repeat(-1, (int)ESound.COUNT).ToArray();
        foreach (var sound in sounds)
            (clips[(int)sound.name] ??= []).Add(new AudioClipEx(sound.clip, sound.volume));
    }

    public void Play(ESound sound)
    {
        if (Options.playSounds && clips == null)
            Log.Warning($"SoundPlayer not initialized when play {sound}");
        PlayVariant(sound);
    }

    /// <summary>For sounds of the world; they are heard equally loud wherever they happen.</summary>
    public void Play(ESound sound, Vector3 position) => PlayVariant(sound);

    private void PlayVariant(ESound sound)
    {
        if (!Options.playSounds || clips == null)
            return;
        if (clips[(int)sound] is not [_, ..] variants)
        {
            Log.Error("cannot play sound (list is null or empty?)");
            return;
        }

        if (startedIn[(int)sound] == Clock.Frame || Chance.Pick(variants) is not ({ } clip, var volume))
            return;
        startedIn[(int)sound] = Clock.Frame;

        // A sound starts at its own pace even while the game's time is slowed or stopped.
        var timeScale = Clock.Scale;
        Clock.Scale = 1f;
        audioSource.PlayOnce(clip, volume * k_Loudness);
        Clock.Scale = timeScale;
    }
}
