/*
 * Walks a graph of objects from a set of starts and fails the playtest if the walk meets a fault.
 * Follow sorts the values: a scene part puts its root on a queue, while collections, data assets
 * and content objects are searched at once. Inspect drains that queue component by component,
 * which can add further roots. Each case needs a fresh instance, since the visited set, the
 * buttons and the problems build up over one walk.
 */
using System.Reflection;

namespace Playtest.Checks;

/// <summary>
/// Builds each scene with every template and data asset that it leads to, and reports what content has left unwired.
/// Unknown layers, sounds and items are logged errors, which the playtests meet.
/// </summary>
public sealed class ContentCheck
{
    /// <summary>
    /// Compares by reference, so that equal but separate objects are both searched, and objects
    /// that refer to each other in a circle do not keep the walk going.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<SceneObject> roots = [];
    private readonly HashSet<Button> knownToCode = [];
    private readonly List<Button> buttons = [];
    private readonly SortedSet<string> problems = [];
    /// <summary>
    /// The component whose fields are being followed, which tells Follow who holds a button; null
    /// while the starts themselves are followed.
    /// </summary>
    private Component? inspected;

    private static IEnumerable<string> Scenes => GameContent.Scenes.Select(scene => scene.Name);

    [Playtest(Cases = nameof(Scenes))]
    public static void Scene(Pilot pilot, string name)
    {
        var recipe = Stage.Recipes.Single(recipe => recipe.Name == name);
        recipe.Prepare?.Invoke();
        new ContentCheck().Inspect(pilot, Stage.BuildDormant(recipe).Roots);
    }

    [Playtest]
    public static void PackedAssets(Pilot pilot) =>
        new ContentCheck().Inspect(pilot, [.. Assets.Paths.ToList().Select(path => Assets.Load<object>(path)!)]);

    [Playtest]
    public static void Vehicles(Pilot pilot) =>
        new ContentCheck().Inspect(
            pilot,
            [.. Enum.GetValues<VehicleList>().Skip(1).Select(VehicleTemplates.Of), VehicleTemplates.HeroCar]
        );

    private static bool IsGameCode(Component component) => component.GetType().Assembly != typeof(Component).Assembly;

    private void Inspect(Pilot pilot, IEnumerable<object> starts)
    {
        foreach (var start in starts)
            Follow(start, "");
        while (roots.TryDequeue(out var root))
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                Inspect(component);

        // This waits until the queue is empty, because a component met late may refer to a button
        // met early.
        foreach (var button in buttons.Where(button => !knownToCode.Contains(button)))
            problems.Add($"{button.SceneObject.Path}: the button is bound to nothing");
        pilot.Check(problems.Count == 0, $"no faults in the content, but:\n{string.Join('\n', problems)}\n");
    }

    private void Inspect(Component component)
    {
        inspected = component;
        var place = $"{component.SceneObject.Path} {component.GetType().Name}";
        InspectFields(component, CopyPlan.Of(component.GetType()), place);
        // A button without bindings is suspected only if its own object carries no PointerRelay
        // and no game component besides the click sound.
        if (
            component is Button { Bindings.Count: 0 } button
            && !button.SceneObject.Components.Any(other =>
                (IsGameCode(other) && other is not Game.RobotGame.PlayButtonClickSound) || other is PointerRelay
            )
        )
            buttons.Add(button);

        // These two find their buttons by path, and fail on creation if one is missing.
        if (component is SimulatedAdPanel or MessageBox_Panel)
            knownToCode.UnionWith(component.GetAllInChildren<Button>(includeInactive: true));
        if (component is Animator { Graph: { } graph })
            InspectClips(component, graph.Clips, place);
        if (component is ClipPlayer player)
            InspectClips(component, player.Clips, place);
    }

    private void InspectClips(Component player, IEnumerable<Clip> clips, string place)
    {
        foreach (var clip in clips)
        {
            foreach (
                var cue in clip.Events.Where(cue => !Messages.CanDeliver(player.SceneObject, cue.Name, cue.Argument))
            )
                problems.Add($"{place}: nothing receives the event \"{cue.Name}\" of {clip.Name}");
            // One path that leads somewhere is enough: a clip with three paths and one found
            // passes, and a clip without paths is not judged.
            if (clip.Paths.Any() && clip.Paths.All(path => BonePath.Find(player.Transform, path) == null))
                problems.Add($"{place}: {clip.Name} finds nothing to move");
        }
    }

    private void InspectFields(object owner, IEnumerable<FieldInfo> fields, string place)
    {
        foreach (var field in fields)
        {
            var (member, value) = (CopyPlan.MemberOf(field), field.GetValue(owner));
            // An array of references with one null slot counts as unset, but an empty array
            // passes.
            if (
                member.IsDefined(typeof(RequiredAttribute))
                && (value is null || (value is object?[] items && items.Contains(null)))
            )
                problems.Add($"{place}.{member.Name} is not set");
            Follow(value, $"{place}.{member.Name}");
        }
    }

    private void Follow(object? value, string place)
    {
        // A camera's own lighting belongs to no object.
        if (value is Atmosphere)
            return;

        if (value is ScenePart part)
        {
            // Game code that holds a button binds it itself.
            if (inspected is not null && IsGameCode(inspected) && part.Get<Button>() is { } button)
                knownToCode.Add(button);
            // The root stands for its whole tree, so a second reference to any part of it queues
            // nothing.
            if (seen.Add(part.Transform.Root))
                roots.Enqueue(part.Transform.Root.SceneObject);
            return;
        }
        // Adding to the visited set comes last, so that only values worth searching enter it.
        // Strings must stop here, or they would be walked below as collections of characters.
        if (
            value is null or string or Delegate or (Asset and not DataAsset)
            || value.GetType().IsPrimitive
            || !seen.Add(value)
        )
            return;

        // Only a map's values are followed, not its keys, and items keep the place of the field
        // that holds them.
        if (value is IEnumerable items)
            foreach (var item in items is IDictionary map ? map.Values : items)
                Follow(item, place);
        else if (value is DataAsset || value.GetType().Namespace?.Split('.')[0] is "Game" or "Content")
            InspectFields(value, value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public), place);
    }
}
