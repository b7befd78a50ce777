/*
 * Makes scene objects follow the live sectors of SectorManager. The list gathered while authoring
 * is sorted once, at start, into a map from sector to objects, and each object is switched to
 * match the sectors then live. From there on the grid's two events toggle whole sectors through
 * the map.
 */
namespace Game.City;

/// <summary>Switches the city's props, lights and respawn points on and off with their sectors.</summary>
public sealed class StashManager : Component
{
    public SceneObject? RootCity;
    public SceneObject?[] ObjectsToManage = [];

    private static StashManager? instance;
    private readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    public static StashManager? Instance => instance = instance.Alive ?? Stage.Find<StashManager>();

    public void SectorsToUnstash(int[] sectors) => ToggleSectorsObjects(sectors, true);

    public void SectorsToStash(int[] sectors) => ToggleSectorsObjects(sectors, false);

    public void ToggleSectorsObjects(int[] sectors, bool active)
    {
        foreach (var sector in sectors)
        {
            if (!objectsMap.TryGetValue(sector, out var objects))
                continue;
            // Objects destroyed since the start stay in the map, so each is checked before it is
            // switched.
            foreach (var managed in objects)
                managed.Alive?.SetActive(active);
        }
    }

    /// <summary>Authoring: adds everything in the scene that should follow its sector to the list.</summary>
    public void UpdateObjects()
    {
        var props = RootCity.Alive?.GetAllInChildren<PseudoDynamicObject>() ?? [];
        Component[] found =
        [
            .. props,
            .. InScene<ObjectRespawner>(),
            .. InScene<TrafficLight>(),
            .. InScene<EffectArea>(),
        ];
        var kept = ObjectsToManage.Where(managed => managed != null).ToList();
        // Except also drops repeats among the found parts: an object with two such components is
        // listed once, and a second run adds nothing twice.
        var added = found.Select(part => part.SceneObject).Except(kept).ToList();
        ObjectsToManage = [.. kept, .. added];
        Debuger.Log(
            $"Added {added.Count}/{props.Count} Managing objects found. \nManaging objects: {ObjectsToManage.Length}"
        );
    }

    protected override void OnStart()
    {
        var grid = SectorManager.Instance;
        var live = grid.GetAllActiveSectors();
        foreach (var managed in ObjectsToManage)
        {
            if (managed == null)
                continue;

            // Taken once: an object that moves later still follows the sector it started in.
            var sector = grid.GetSector(managed.Transform.Position);
            if (!objectsMap.TryGetValue(sector, out var objects))
                objectsMap[sector] = objects = [];
            objects.Add(managed);
            managed.SetActive(live.Contains(sector));
        }

        // The events tell only of changes, so the loop above has to apply the present set itself.
        grid.AddOnActivateListener(SectorsToUnstash);
        grid.AddOnDeactivateListener(SectorsToStash);
        // The map holds the objects from here on.
        ObjectsToManage = [];
    }

    private IEnumerable<T> InScene<T>()
        where T : Component => SceneObject.Scene.Roots.SelectMany(root => root.GetAllInChildren<T>());
}
