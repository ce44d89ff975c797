/*
 * Builds small scenes with only the sound parts needed and measures what reaches the mixer,
 * instead of reading volume fields alone. Hum makes clips of one constant level and Loudest
 * divides the mixed peak by that level, so a reading equals the gain applied. Settled first lets a
 * fade pass. Options.Init comes before the checks that depend on the sound switch, and
 * SoundsAreStillOff confirms after a restart that the switch was stored.
 */
namespace Lumbrook.Tests;

/// <summary>The game's sound effects, music, ambience, ears and animal voices, as the mixer puts them out.</summary>
public sealed class GameAudioTests : EngineTest
{
    [EngineFact]
    public void EffectsPlayAllTheirVariantsAtEightTenthsOnceAFrameUntilTheyAreSwitchedOff()
    {
        var (short1, short2) = (Hum("one", 0.1f), Hum("two", 0.1f));
        Spawn(new SoundSource(), new SoundPlayer
        {
            sounds = [new() { name = ESound.Feed, clip = short1, volume = 0.5f },
                new() { name = ESound.Feed, clip = short2, volume = 0.5f }],
        });
        Options.Init();
        Frames();
        HashSet<SoundClip> heard = [];
        SoundSource.Started += (_, clip) => heard.Add(clip);

        for (var i = 0; i < 12; i++)
        {
            // Two requests in one frame must sound as one. The clip's volume of 0.5 times 0.8
            // gives 0.4, whereas two at once would add up to 0.8.
            SoundPlayer.Instance.Play(ESound.Feed);
            SoundPlayer.Instance.Play(ESound.Feed);
            // Mixing 0.2 seconds outlasts the clip of 0.1, so each round begins in silence.
            Assert.Equal(0.4f, Loudest(0.2f), 0.01f);
        }
        // Twelve rounds give both variants ample opportunity to be chosen.
        Assert.Equal(2, heard.Count);

        Options.SetSound(false);
        SoundPlayer.Instance.Play(ESound.Feed, Vector3.Zero);
        Assert.Equal(0, Loudest(0.2f));
        Restart(SoundsAreStillOff);
    }

    [EngineFact]
    public void MusicComesBackFromAFadeWithoutStartingOverAndStopsAtTheEndOfOne()
    {
        var source = new SoundSource { Clip = Hum("tune", 10), Loop = true };
        Spawn(source, new MusicTheme());
        var starts = 0;
        SoundSource.Started += (_, _) => starts++;

        // A full fade takes 1.25 seconds, so 0.625 seconds of fading out leaves 0.5. Play(true)
        // then climbs from there, and the last fade runs to silence.
        foreach (var (play, seconds, volume) in new[] { (true, 1.3f, 1f), (false, 0.625f, 0.5f), (true, 1, 1), (false, 1.3f, 0) })
        {
            MusicTheme.Play(play);
            Seconds(seconds);
            Assert.Equal(volume, source.Volume, 0.03f);
        }
        // One start in all shows that the interrupted fade picked up the running tune; the source
        // stops only once the volume is down.
        Assert.Equal((1, false), (starts, source.IsPlaying));
    }

    [EngineFact]
    public void TheAmbienceFollowsTheCameraAndTheSoundSwitch()
    {
        var camera = Spawn(new SceneObject("Camera", new Camera()) { Tag = Camera.MainTag }).Transform;
        Spawn(new AtmoSoundPlayer
        {
            defaultAtmo = Hum("yard", 1), defaultAtmoVolume = 0.6f, GlobalAreaVolume = 0.5f,
            soundAreas = [Area(0.4f), Area(0.9f)],
        });
        Options.Init();
        Frames();
        Assert.Equal(0, Settled());

        AtmoSoundPlayer.SetEnabled(true);
        Assert.Equal(0.6f, Settled(), 0.01f);
        camera.Position = new Vector3(10, 5, 10);
        // The near corner belongs to the area. The first area wins with 0.4 times the global 0.5,
        // which is 0.2; the second would give 0.45.
        Assert.Equal(0.2f, Settled(), 0.01f);

        Options.SetSound(false);
        Assert.Equal(0, Settled());
        Options.SetSound(true);
        Assert.Equal(0.2f, Settled(), 0.01f);

        // An x of 20 is the far edge and already outside. The default sound returns at 0.6 times
        // 0.5, which is 0.3, and not at the 0.6 heard before an area was entered.
        camera.Position = new Vector3(20, 5, 10);
        Assert.Equal(0.3f, Settled(), 0.01f);
        AtmoSoundPlayer.SetEnabled(false);
        Assert.Equal(0, Settled());

        static AtmoSoundArea Area(float volume) =>
            new() { rects = [new Rect(10, 10, 10, 10)], clip = Hum($"area {volume}", 1), volume = volume };
    }

    [EngineFact]
    public void RandomSoundsKeepTheirDistanceAndLeaveNothingBehind()
    {
        var chirp = Hum("chirp", 1);
        Spawn(new AtmoSoundPlayer { randomSounds = [chirp] });
        Options.Init();
        Frames();
        List<float> times = [];
        SoundSource.Started += (_, _) => times.Add(Clock.Time);

        AtmoSoundPlayer.SetEnabled(true);
        Seconds(40);
        AtmoSoundPlayer.SetEnabled(false);
        Frames();
        // Gaps of 6 to about 11 seconds fit between three and six times into 40 seconds.
        Assert.InRange(times.Count, 3, 6);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 6, 11.1f));
        // Only the spawned player may remain at the top of the scene; a leftover object from a
        // finished sound would be a second root.
        Assert.Single(Scenes.Active.Roots);
    }

    [EngineFact]
    public void AnEditorShowsTheAreasAsBoxesAndThePointThatChoosesOne()
    {
        // The view is drawn only in an editor, so the platform is changed along with the renderer
        // that records the vertices.
        var renderer = new RecordingRenderer();
        (Host.Platform, Host.Renderer) = (PlatformId.LinuxEditor, renderer);
        var camera = Spawn(new SceneObject("Camera", new Camera()) { Tag = Camera.MainTag }).At(1, 9, 2).Require<Camera>();
        var ambience = new AtmoSoundPlayer { TestPointOffset = new(0, 3), soundAreas = [new() { rects = [new(10, 20, 4, 6)] }] };
        ambience.DrawEditorView();
        camera.Render();

        var points = renderer.Loose.ConvertAll(vertex => vertex.Position);
        // All vertices but the last two form the box: x 10 to 14 and z 20 to 26 from the rect,
        // with y from -5 to 5. The last two are a vertical line at x 1 and z 2 + 3 = 5, which
        // ignores the camera's height of 9.
        Assert.Equal([new(10, -5, 20), new(14, 5, 26), new(1, 0, 5), new(1, 10, 5)],
            new[] { points[..^2].Aggregate(Vector3.Min), points[..^2].Aggregate(Vector3.Max), points[^2], points[^1] });
    }

    [EngineFact]
    public void TheListenerSlidesToABoxAndBackInHalfASecond()
    {
        var ears = new SceneObject("Ears", new ListenerControl());
        Spawn(new SceneObject("Camera", ears).At(4, 9, 0));
        ListenerControl.OnEnterBox(new Vector3(8, 1, 0));
        Seconds(0.25f);
        // Halfway through the half second the listener is halfway between x 4 and x 8.
        Assert.Equal(6, ears.Transform.Position.X, 0.2f);
        ListenerControl.OnLeaveBox();
        Seconds(0.3f);
        // Leaving in mid-slide brings it back below the camera, at height 1 and not at the
        // camera's 9.
        Assert.Equal(new Vector3(4, 1, 0), ears.Transform.Position);
    }

    [EngineFact]
    public void AnAnimalIsQuieterFromOutsideItsBox()
    {
        var voice = new AudioControl { sourceTemplate = new SceneObject("Voice", new SoundSource()) };
        Spawn(voice);
        Frames();
        voice.PlaySound(Hum("far", 0.1f), 0.8f);
        // From outside, a requested volume of 0.8 comes out as 0.6; once inside, it is heard in
        // full.
        Assert.Equal(0.6f, Loudest(0.2f), 0.01f);
        voice.OnEnterBox();
        voice.PlaySound(Hum("near", 0.1f), 0.8f);
        Assert.Equal(0.8f, Loudest(0.2f), 0.01f);
    }

    private void SoundsAreStillOff()
    {
        // Only the sounds were switched off before the restart, so the music must still be on.
        Start();
        Options.Init();
        Assert.Equal((true, false), (Options.playMusic, Options.playSounds));
    }

    // Quiet enough to pass the output's limiter untouched.
    private const float k_Level = 0.25f;

    /// <summary>
    /// A constant level instead of a wave makes the peak independent of the moment at which it is
    /// measured.
    /// </summary>
    private static SoundClip Hum(string name, float seconds) => new(name, seconds, samples => Array.Fill(samples, k_Level));

    private static float Loudest(float seconds) => Mix(seconds).Max(sample => sample.X) / k_Level;

    /// <summary>
    /// The 1.5 seconds mixed first are thrown away, so that only the volume after the fade is read.
    /// </summary>
    private static float Settled()
    {
        Mix(1.5f);
        return Loudest(0.1f);
    }
}
