namespace Game.Foundation;

/// <summary>Searches over the keys of a sorted list.</summary>
public static class SortedListExtensions
{
    /// <summary>The key's index, or the complement of the index at which it would be inserted.</summary>
    public static int BinarySearch<TKey, TValue>(
        this SortedList<TKey, TValue> sortedList,
        TKey keyToFind,
        IComparer<TKey>? comparer = null
    )
        where TKey : notnull => Array.BinarySearch([.. sortedList.Keys], keyToFind, comparer);

    /// <summary>Every key from <paramref name="low"/> up to, not including, <paramref name="high"/>.</summary>
    public static IEnumerable<TKey> GetKeyRangeBetween<TKey, TValue>(
        this SortedList<TKey, TValue> sortedList,
        TKey low,
        TKey high,
        IComparer<TKey>? comparer = null
    )
        where TKey : notnull
    {
        var end = PlaceOf(high);
        for (var i = PlaceOf(low); i < end; i++)
            yield return sortedList.Keys[i];

        int PlaceOf(TKey key)
        {
            var index = sortedList.BinarySearch(key, comparer);
            return index < 0 ? ~index : index;
        }
    }
}
