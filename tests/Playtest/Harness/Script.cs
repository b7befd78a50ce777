/*
 * Finds the playtests by reflection and runs them: static methods of this assembly marked with
 * PlaytestAttribute, one script for each case and pace. Matching lists the scripts of a kind, and
 * Play invokes one. Name and Named are two halves of one format, type.method.case plus the slow
 * mark, so they must change together.
 */
using System.Reflection;

namespace Playtest.Harness;

/// <summary>One playtest, or one case of a table of them.</summary>
public sealed record Script(MethodInfo Method, PlaytestAttribute Settings, string? Case, bool Slow = false)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const string SlowMark = "@slow";

    public string Name => (Case is null ? MethodName(Method) : $"{MethodName(Method)}.{Case}") + (Slow ? SlowMark : "");

    /// <summary>
    /// No names selects the whole kind; otherwise one matching fragment is enough, and "slow" also
    /// finds the slow variants, since Plain drops only the @.
    /// </summary>
    public static List<Script> Matching(ScriptKind kind, string[] names) =>
        [
            .. Marked()
                .Where(method => SettingsOf(method).Kind == kind)
                .SelectMany(method => CasesOf(method).SelectMany(row => PacesOf(method, row)))
                .Where(script =>
                    names.Length == 0
                    || names.Any(name => Plain(script.Name).Contains(Plain(name), StringComparison.Ordinal))
                ),
        ];

    public static Script Named(string name)
    {
        var slow = name.EndsWith(SlowMark, StringComparison.Ordinal);
        // At most three parts, so a case may itself hold dots: "A.B.1.5" gives the case "1.5".
        var parts = name[..^(slow ? SlowMark.Length : 0)].Split('.', 3);
        // Single throws unless exactly one marked method fits; the namespace is not part of the
        // name, so type and method together must be unique.
        var method = Marked().Single(method => MethodName(method) == $"{parts[0]}.{parts[1]}");
        return new(method, SettingsOf(method), parts.ElementAtOrDefault(2), slow);
    }

    /// <summary>
    /// Without DoNotWrapExceptions a failure would surface as a TargetInvocationException.
    /// </summary>
    public void Play(Pilot pilot) =>
        Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, Case is null ? [pilot] : [pilot, Case], null);

    /// <summary>Letters and digits alone, in lower case, so that "city-mid" finds CityBench.City.Mid.</summary>
    private static string Plain(string name) => string.Concat(name.Where(char.IsLetterOrDigit)).ToLowerInvariant();

    private static string MethodName(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    private static PlaytestAttribute SettingsOf(MethodInfo method) => method.GetCustomAttribute<PlaytestAttribute>()!;

    private static IEnumerable<MethodInfo> Marked() =>
        typeof(Script)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(PlaytestAttribute)));

    private static IEnumerable<Script> PacesOf(MethodInfo method, string? row) =>
        SettingsOf(method).SlowToo
            ? [new(method, SettingsOf(method), row), new(method, SettingsOf(method), row, Slow: true)]
            : [new(method, SettingsOf(method), row)];

    private static IEnumerable<string?> CasesOf(MethodInfo method)
    {
        // One null row keeps a method without cases in the list; an empty sequence would drop it.
        if (SettingsOf(method).Cases is not { } list)
            return [null];
        var owner = method.DeclaringType!;
        // The case list may be a static property or field, private too.
        return (IEnumerable<string>)
            (owner.GetProperty(list, AnyStatic)?.GetValue(null) ?? owner.GetField(list, AnyStatic)!.GetValue(null))!;
    }
}
