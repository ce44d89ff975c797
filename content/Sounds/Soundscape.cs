namespace Lumbrook.Content;

/// <summary>The shelter scene's players of effects, music and ambience, and its ears.</summary>
public static class Soundscape
{
    /// <summary>The free camera looks at the ground about this far north of where it stands.</summary>
    private const float k_GazeDistance = 12;

    public static SceneObject Build() => new("Sound",
        new SceneObject("Effects", new SoundSource(), EffectPlayer()),
        new SceneObject("Music", new SoundSource { Clip = Tunes.Title, Loop = true, Volume = 0 }, new MusicTheme()),
        new SceneObject("Ambience", AmbiencePlayer()));

    /// <summary>Goes below the camera; the ears stand where it looks, not where it is.</summary>
    public static SceneObject Ears() =>
        new SceneObject("Gaze", new SceneObject("Ears", new SoundListener(), new ListenerControl())).At(0, 0, k_GazeDistance);

    private static SoundPlayer EffectPlayer() => new()
    {
        sounds =
        [
            .. from sound in Enum.GetValues<ESound>()
               where sound != ESound.COUNT
               from clip in Effects.Of(sound)
               select new SoundPlayer.Sound { name = sound, clip = clip },
        ],
    };

    private static AtmoSoundPlayer AmbiencePlayer() => new()
    {
        TestPointOffset = new Vector2(0, k_GazeDistance - 3),
        FadeTime = 2,
        defaultAtmo = Ambience.Yard,
        soundAreas =
        [
            Area(Ambience.Pond, new(6, -30), new(40, -3)),
            Area(Ambience.Wood, new(-40, 11), new(-2, 40)),
            Area(Ambience.Stable, new(5, 11), new(40, 40)),
            Area(Ambience.Meadow, new(14, -3), new(40, 11)),
            Area(Ambience.Meadow, new(-40, -30), new(-8, -3)),
        ],
        randomSounds = [.. Birdsong.Calls],
        RandomSoundIntervalMin = 6,
        RandomSoundIntervalMax = 16,
    };

    private static AtmoSoundArea Area(SoundClip clip, Vector2 southWest, Vector2 northEast) =>
        new() { clip = clip, rects = [Rect.Between(southWest, northEast)] };
}
