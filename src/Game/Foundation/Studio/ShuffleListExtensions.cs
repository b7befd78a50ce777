/*
 * Picks places in a list through Chance.Range; the two single draws throw on an empty list, while
 * Shuffle leaves one as it is.
 */
namespace Game.Foundation;

/// <summary>Uniform draws from a list.</summary>
public static class ShuffleListExtensions
{
    public static T RandomItem<T>(this IList<T> list) =>
        list.Count > 0
            ? list[Chance.Range(0, list.Count)]
            : throw new InvalidOperationException("Cannot select a random item from an empty list");

    public static T RemoveRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
            throw new InvalidOperationException("Cannot remove a random item from an empty list");

        var index = Chance.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass settles the slot at last, drawing from the unsettled ones, itself included:
        // four items take three passes, over indexes 0-3, 0-2 and 0-1.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
