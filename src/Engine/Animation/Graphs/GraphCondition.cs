/*
 * Stores a condition as the set of orderings it accepts between a parameter and a number.
 * GraphCompiler calls Parse for each part of a transition's text; Holds later compares a current
 * value and tests the result against that set.
 */
using System.Globalization;

namespace Engine.Animation;

/// <summary>One comparison of a parameter with a number.</summary>
internal readonly record struct GraphCondition(
    int Parameter,
    GraphCondition.Order Accepted,
    float Value,
    bool IsTrigger
)
{
    /// <summary>
    /// Two-character signs come first: splitting "Speed &lt;= 2" at "&lt;" would leave "= 2", which
    /// is no number.
    /// </summary>
    private static readonly (string Sign, Order Accepted)[] Comparisons =
    [
        ("==", Order.Equal),
        ("!=", Order.Below | Order.Above),
        ("<=", Order.Below | Order.Equal),
        (">=", Order.Above | Order.Equal),
        ("<", Order.Below),
        (">", Order.Above),
    ];

    [Flags]
    internal enum Order
    {
        Below = 1,
        Equal = 2,
        Above = 4,
    }

    /// <summary>Reads "Flag", "!Flag" or "Name &gt; 0.5".</summary>
    public static GraphCondition Parse(string text, AnimatorGraph graph, Func<string, int> parameterOf)
    {
        foreach (var (sign, accepted) in Comparisons)
        {
            if (text.Split(sign, StringSplitOptions.TrimEntries) is [var name, var number])
                return new(parameterOf(name), accepted, float.Parse(number, CultureInfo.InvariantCulture), false);
        }

        // A bare name holds when the value is not 0, a negated one when it equals 0. A negated
        // trigger does not count as a trigger.
        var negated = text.StartsWith('!');
        var flag = parameterOf(negated ? text[1..] : text);
        var isTrigger = !negated && graph.Parameters[flag].Kind == ParameterKind.Trigger;
        return new(flag, negated ? Order.Equal : Order.Below | Order.Above, 0f, isTrigger);
    }

    public bool Holds(float[] parameters)
    {
        var actual = parameters[Parameter];
        var order =
            actual < Value ? Order.Below
            : actual > Value ? Order.Above
            : Order.Equal;
        // For "Speed >= 2" the accepted set is 6; a value of 3 gives Above, 4, and the shared bit
        // makes it hold.
        return (Accepted & order) != 0;
    }
}
