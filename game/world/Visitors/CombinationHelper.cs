/// <summary>Lists the ways to choose some of a list's elements, where order doesn't count and an element may repeat.</summary>
public static class CombinationHelper
{
    public static List<List<T>>? CalculateUniqueCombinationsOfLength<T>(int length, IReadOnlyList<T> elements)
    {
        if (elements.Count < length)
            return null;
        List<List<T>> result = [];
        RegressiveLoop(0, 0, length, elements, null, result);
        return result;
    }

    private static void RegressiveLoop<T>(
        int start, int depth, int length, IReadOnlyList<T> elements, T[]? previous, List<List<T>> result)
    {
        previous ??= new T[length];
        if (depth == length)
        {
            result.Add([.. previous]);
            return;
        }
        for (var i = start; i < elements.Count; i++)
        {
            previous[depth] = elements[i];
            RegressiveLoop(i, depth + 1, length, elements, previous, result);
        }
    }
}
