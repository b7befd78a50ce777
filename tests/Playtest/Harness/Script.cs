using System.Reflection;

namespace Playtest.Harness;

/// <summary>One playtest, or one case of a table of them.</summary>
public sealed record Script(MethodInfo Method, PlaytestAttribute Settings, string? Case)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public string Name => Case is null ? MethodName(Method) : $"{MethodName(Method)}.{Case}";

    public static List<Script> Matching(ScriptKind kind, string[] names) =>
        [
            .. Marked()
                .Where(method => SettingsOf(method).Kind == kind)
                .SelectMany(method => CasesOf(method).Select(row => new Script(method, SettingsOf(method), row)))
                .Where(script =>
                    names.Length == 0
                    || names.Any(name => Plain(script.Name).Contains(Plain(name), StringComparison.Ordinal))
                ),
        ];

    public static Script Named(string name)
    {
        var parts = name.Split('.', 3);
        var method = Marked().Single(method => MethodName(method) == $"{parts[0]}.{parts[1]}");
        return new(method, SettingsOf(method), parts.ElementAtOrDefault(2));
    }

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

    private static IEnumerable<string?> CasesOf(MethodInfo method)
    {
        if (SettingsOf(method).Cases is not { } list)
            return [null];
        var owner = method.DeclaringType!;
        return (IEnumerable<string>)
            (owner.GetProperty(list, AnyStatic)?.GetValue(null) ?? owner.GetField(list, AnyStatic)!.GetValue(null))!;
    }
}
