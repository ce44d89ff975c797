namespace Lumbrook.Content;

/// <summary>The shelter scene's players of effects, music and ambience, and its ears.</summary>
public static class Soundscape
{
    /// <summary>The free camera looks at the ground about this far north of where it stands.</summary>
    private const float k_GazeDistance = 12;

    // Where the middle row of boxes and its runs end; areas at the rim reach beyond the grounds, and the first that fits is heard.
    private const float k_SouthEdge = -2.4f, k_NorthEdge = 13, k_Beyond = 40;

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
            Area(Ambience.Pond, new(3, -k_Beyond), new(ShelterPlan.KitchenGarden.Min.X, k_SouthEdge)),
            Area(Ambience.Wood, new(-k_Beyond, k_NorthEdge), new(-2, k_Beyond)),
            Area(Ambience.Stable, new(5, k_NorthEdge), new(k_Beyond, k_Beyond)),
            Area(Ambience.Meadow, new(14, -k_Beyond), new(k_Beyond, k_NorthEdge)),
            Area(Ambience.Meadow, new(-k_Beyond, -k_Beyond), new(-3, k_SouthEdge)),
        ],
        randomSounds = [.. Birdsong.Calls],
        RandomSoundIntervalMin = 6,
        RandomSoundIntervalMax = 16,
    };

    private static AtmoSoundArea Area(SoundClip clip, Vector2 southWest, Vector2 northEast) =>
        new() { clip = clip, rects = [Rect.Between(southWest, northEast)] };
}
