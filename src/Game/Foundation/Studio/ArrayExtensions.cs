/*
 * Forwards each call to Enumerable, Array or Chance.
 */
namespace Game.Foundation;

/// <summary>Walks and draws over arrays.</summary>
public static class ArrayExtensions
{
    /// <summary>
    /// Calls Enumerable by name, because array.Count(countPredicate) would bind to this same method
    /// and recurse without end.
    /// </summary>
    public static int Count<T>(this T[] array, Func<T, bool> countPredicate) => Enumerable.Count(array, countPredicate);

    public static void ForEach<T>(this T[] array, Action<T> action) => Array.ForEach(array, action);

    public static void ForEachComponent<T>(this T[] array, Action<T> callback)
        where T : Component => Array.ForEach(array, callback);

    public static T random<T>(this T[] array) => Chance.Pick(array);
}
