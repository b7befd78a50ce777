namespace Game.Foundation;

/// <summary>Bit searches. Each answers -1 when there is no such bit.</summary>
public static class IntExtensions
{
    public static readonly int[] POWERS_OF_2 = [.. Enumerable.Range(0, 32).Select(bit => 1 << bit)];

    public static int indexOfFirstTrueBit(this int value) => value == 0 ? -1 : BitOperations.TrailingZeroCount(value);

    public static int indexOfFirstFalseBit(this int value) => (~value).indexOfFirstTrueBit();
}
