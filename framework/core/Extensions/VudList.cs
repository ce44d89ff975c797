/*
 * Shuffles a list in place, swapping each item from the last down with one drawn at or before it.
 */
namespace Korvel.Framework;

/// <summary>Extensions of indexable lists.</summary>
public static class VudList
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
