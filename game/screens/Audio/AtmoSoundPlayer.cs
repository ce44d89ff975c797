/// <summary>Loops the ambience of the area that the camera is over, and scatters single sounds across it.</summary>
public sealed partial class AtmoSoundPlayer : Behaviour
{
    private const int k_Off = -1;
    private const int k_NoArea = -1;

    public Vector2 TestPointOffset;
    public SoundClip? defaultAtmo;
    public float defaultAtmoVolume = 1f;
    public float FadeTime = 1f;
    public float GlobalAreaVolume = 1f;
    public List<AtmoSoundArea> soundAreas = [];
    public List<SoundClip> randomSounds = [];
    public float RandomSoundIntervalMin = 5f;
    public float RandomSoundIntervalMax = 10f;
    public float RandomSoundVolume = 1f;

    /// <summary>
    /// Two loops, so that one can fade out while the other fades in; activeAtmo and InactiveAtmo
    /// say which is which.
    /// </summary>
    private readonly SoundSource[] atmoObject = new SoundSource[2];
    /// <summary>
    /// Each loop's full volume, before the fade's share and GlobalAreaVolume are applied in
    /// MixLoops.
    /// </summary>
    private readonly float[] atmoVolume = new float[2];
    /// <summary>
    /// Seconds until the next single sound; zero or less means that none is scheduled.
    /// </summary>
    private float nextRandomSound;
    private int activeAtmo = k_Off;
    /// <summary>
    /// Index in soundAreas of the area last switched to, or k_NoArea for the default ambience.
    /// </summary>
    private int currAtmoArea = k_NoArea;
    private float fadeTimeLeft;
    private bool init;
    private bool m_Wanted;
    private SceneObject? m_RandomSound;

    /// <summary>
    /// Swaps 0 and 1. It is a valid index only while activeAtmo is not k_Off, since -1 would give
    /// 2.
    /// </summary>
    private int InactiveAtmo => 1 - activeAtmo;

    /// <summary>
    /// The camera's position on the ground plane plus the offset; without a main camera it is the
    /// origin, with no offset.
    /// </summary>
    private Vector2 TestPoint => Camera.Main?.Transform.Position is { } eye ? new Vector2(eye.X, eye.Z) + TestPointOffset : default;

    public static void SetEnabled(bool enabled)
    {
        foreach (var player in Scenes.FindAll<AtmoSoundPlayer>())
            player.SetActive(enabled);
    }

    /// <summary>Starts or stops the ambience; while it is active it is heard whenever sound effects are on.</summary>
    public void SetActive(bool active)
    {
        // The loops are created in the first frame, and Restart would find empty slots in the
        // array before that.
        if (!init)
        {
            Log.Error("AtmoSoundPlayer: calling SetActive before Start - sounds cannot be activated");
            return;
        }

        m_Wanted = active;
        Restart();
    }

    public float GetNextRandomSoundInterval() => Chance.Range(RandomSoundIntervalMin, RandomSoundIntervalMax);

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < atmoObject.Length; i++)
        {
            atmoObject[i] = new SoundSource { Loop = true };
            Owner.Add(new SceneObject($"_AtmoSound{i}", atmoObject[i]));
        }

        init = true;
    }

    protected override void OnFrame()
    {
        // Compares what should be heard with what is running, so a change of the sound option
        // takes effect in the next frame without anyone calling this player.
        if ((m_Wanted && Options.playSounds) != (activeAtmo != k_Off))
            Restart();
        if (activeAtmo == k_Off)
            return;

        UpdateRandomSounds();
        // The areas are not tested during a fade, because both loops are in use. A camera that
        // moves on meanwhile is noticed once the fade has ended.
        if (fadeTimeLeft > 0f)
            UpdateAtmoAreaFading();
        else
            UpdateAtmoAreas();
    }

    /// <summary>
    /// Returns everything to the silent state first and then starts the default ambience if it is
    /// wanted. The area under the camera is faded in from there by the following frames.
    /// </summary>
    private void Restart()
    {
        foreach (var loop in atmoObject)
            loop.Stop();
        EndRandomSound();
        activeAtmo = k_Off;
        currAtmoArea = k_NoArea;
        fadeTimeLeft = 0f;
        nextRandomSound = -1f;
        if (!m_Wanted || !Options.playSounds)
            return;

        nextRandomSound = GetNextRandomSoundInterval();
        activeAtmo = 0;
        StartLoop(activeAtmo, null, defaultAtmoVolume);
    }

    private void StartLoop(int index, AtmoSoundArea? area, float startVolume)
    {
        // A null area stands for the default ambience, for the volume here and for the clip below.
        atmoVolume[index] = area?.volume ?? defaultAtmoVolume;
        atmoObject[index].Clip = area == null ? defaultAtmo : area.clip;
        atmoObject[index].Volume = startVolume;
        atmoObject[index].Play();
    }

    private void UpdateRandomSounds()
    {
        // A single sound lives in a scene object of its own, which has to be destroyed once it has
        // finished.
        if (m_RandomSound?.Get<SoundSource>() is { IsPlaying: false })
            EndRandomSound();
        if (nextRandomSound <= 0f)
            return;

        nextRandomSound -= Clock.Delta;
        if (nextRandomSound <= 0f && randomSounds.Count > 0)
            PlayRandomSound();
    }

    private void PlayRandomSound()
    {
        EndRandomSound();
        var clip = Chance.Pick(randomSounds);
        m_RandomSound = SceneObject.Create("_RandomSound");
        m_RandomSound.Transform.Position = Camera.Main?.Transform.Position ?? default;
        m_RandomSound.Add(new SoundSource { Clip = clip, Volume = RandomSoundVolume }).Play();
        // The clip's length is added so that the pause counts from its end: a clip of 3 seconds
        // and a draw of 7 give 10 seconds until the next start.
        nextRandomSound = clip.Length + GetNextRandomSoundInterval();
    }

    private void EndRandomSound()
    {
        m_RandomSound?.Destroy();
        m_RandomSound = null;
    }

    private void UpdateAtmoAreas()
    {
        var index = AreaAt(TestPoint);
        if (index == currAtmoArea)
            return;

        // The new ambience starts silent in the free loop, and activeAtmo changes over only when
        // the fade is finished.
        StartLoop(InactiveAtmo, index == k_NoArea ? null : soundAreas[index], 0f);
        currAtmoArea = index;
        fadeTimeLeft = FadeTime;
        // With a FadeTime of zero the change happens at once, which also keeps
        // UpdateAtmoAreaFading from dividing by zero.
        if (fadeTimeLeft <= 0f)
            FinishFade();
    }

    private int AreaAt(Vector2 point)
    {
        // Where areas overlap, the one earlier in the list wins.
        for (var i = 0; i < soundAreas.Count; i++)
        {
            if (soundAreas[i].Contains(point))
                return i;
        }

        return k_NoArea;
    }

    private void UpdateAtmoAreaFading()
    {
        // The outgoing loop's share falls from 1 towards 0: with a FadeTime of 2 and 0.5 seconds
        // left it has 0.25, and the incoming loop 0.75.
        MixLoops(fadeTimeLeft / FadeTime);
        fadeTimeLeft -= Clock.Delta;
        if (fadeTimeLeft <= 0f)
            FinishFade();
    }

    private void FinishFade()
    {
        // The last mixed frame still had a share above zero, so the incoming loop is brought to
        // its full volume here. The mix and the stop must come before the swap, as both go by
        // activeAtmo.
        MixLoops(0f);
        atmoObject[activeAtmo].Stop();
        activeAtmo = InactiveAtmo;
    }

    private void MixLoops(float activeShare)
    {
        atmoObject[activeAtmo].Volume = activeShare * GlobalAreaVolume * atmoVolume[activeAtmo];
        atmoObject[InactiveAtmo].Volume = (1f - activeShare) * GlobalAreaVolume * atmoVolume[InactiveAtmo];
    }
}
