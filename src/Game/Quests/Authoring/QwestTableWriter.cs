/*
 * Generates C# text in three blocks: declarations of empty objects, assignments to their fields,
 * and a return of the quest list. SourceOf names the quests and tasks, Fields lists an object's
 * assignments, and Expression writes each value, calling Fields again for nested records.
 */
using System.Globalization;
using System.Reflection;

namespace Game.Quests;

/// <summary>Writes quests out as the C# statements that would build them, for pasting into the quest table.</summary>
public static class QwestTableWriter
{
    public const string FileName = "test.txt";

    public static void Save(IReadOnlyList<Qwest> quests) =>
        File.WriteAllText(Path.Combine(App.DataFolder, FileName), SourceOf(quests));

    /// <summary>
    /// Distinct keeps a task that occurs twice from being added twice, which would make
    /// ToDictionary throw.
    /// </summary>
    public static string SourceOf(IReadOnlyList<Qwest> quests)
    {
        // All are declared first, since they refer to one another in both directions.
        var names = quests
            .Select((quest, index) => ((object)quest, $"quest{index}"))
            .Concat(
                quests
                    .SelectMany(quest => quest.TasksList)
                    .Distinct()
                    .Select((task, index) => ((object)task, $"task{index}"))
            )
            .ToDictionary();
        var declarations = names.Select(pair => $"var {pair.Value} = new {pair.Key.GetType().Name}();");
        var assignments = names.SelectMany(pair => Fields(pair.Key, names).Select(field => $"{pair.Value}.{field};"));
        return string.Join('\n', [.. declarations, .. assignments, $"return {Expression(quests, names)};", ""]);
    }

    /// <summary>
    /// Reads public instance fields only. Null, empty strings and scene parts are left out, while 0
    /// and false are still written.
    /// </summary>
    private static IEnumerable<string> Fields(object record, Dictionary<object, string> names) =>
        record
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, Value: field.GetValue(record)))
            .Where(field => field.Value is not (null or "" or ScenePart))
            .Select(field => $"{field.Name} = {Expression(field.Value!, names)}");

    /// <summary>
    /// Quests and tasks are written by variable name, not expanded, so references in both
    /// directions cannot recurse for ever. Strings must come before IEnumerable, being sequences
    /// themselves. The invariant culture keeps 2.5 as "2.5f" under any locale.
    /// </summary>
    private static string Expression(object value, Dictionary<object, string> names) =>
        value switch
        {
            Qwest or BaseTask => names.GetValueOrDefault(value, "null"),
            string text => Newtonsoft.Json.JsonConvert.ToString(text),
            bool flag => flag ? "true" : "false",
            int or float => Convert.ToString(value, CultureInfo.InvariantCulture) + (value is float ? "f" : ""),
            Enum => $"{value.GetType().FullName!.Replace('+', '.')}.{value}",
            IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(item => Expression(item, names)))}]",
            _ => $"new {value.GetType().Name} {{ {string.Join(", ", Fields(value, names))} }}",
        };
}
