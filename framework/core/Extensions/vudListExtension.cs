using Korvel.Framework;

/// <summary>The game's shuffle, which draws from the engine's generator so that a seed replays it.</summary>
public static class vudListExtension
{
    public static void Shuffle<T>(this List<T> list) => VudList.Shuffle(list);
}
