/*
 * Places traffic lights under one container object, either at road nodes with three or more links
 * or at marker objects found by name. The two Generate methods find or create the container and
 * empty it before they spawn, so a run replaces the lights of the last; a spawn method called by
 * itself adds to them.
 */
namespace Game.City;

/// <summary>Authoring: places light groups on the junctions of the road graph, or on marker objects.</summary>
public sealed class TrafficLightsGenerator : Component
{
    private const string TrafficLightsSceneObjectName = "Traffic Lights";
    private const int TripleJunctionLinks = 3;

    public SceneObject? VehicleNodesContainer;
    public SceneObject FourthTrafficLights = null!;
    public SceneObject TripleTrafficLights = null!;
    public string WorkpieceName = "";
    public SceneObject ConfigurateWorkpiecePrefab = null!;

    private Transform? trafficLightsContainer;

    public void GenerateTrafficLightsPacks()
    {
        if (VehicleNodesContainer == null)
            throw new InvalidOperationException("Vehicle nodes container not found!");

        InitTrafficLightsContainer();
        SpawnTrafficLightsPacks();
    }

    public void GenerateTrafficLightsOnWorkpiece()
    {
        InitTrafficLightsContainer();
        SpawnTrafficLightsWorkpieces();
    }

    public void InitTrafficLightsContainer()
    {
        trafficLightsContainer = Named(TrafficLightsSceneObjectName).FirstOrDefault()
            ?? new SceneObject(TrafficLightsSceneObjectName).Transform;
        // Walks a copy, because destroying a child changes the list of children.
        foreach (var child in trafficLightsContainer.Children.ToArray())
            child.SceneObject.DestroyNow();
    }

    public void SpawnTrafficLightsPacks()
    {
        var nodes = VehicleNodesContainer?.GetAllInChildren<Node>() ?? [];
        foreach (var node in nodes.Where(node => node.NodeLinks.Count >= TripleJunctionLinks))
        {
            // Nodes with more than four links get the four-way template too.
            var template = node.NodeLinks.Count == TripleJunctionLinks ? TripleTrafficLights : FourthTrafficLights;
            var lights = Template.Copy(template, node.Transform.Position, Quaternion.Identity, trafficLightsContainer);
            lights.Name = $"{node.SceneObject.Name}_{lights.Name}";
        }
    }

    public void SpawnTrafficLightsWorkpieces()
    {
        foreach (var (index, marker) in Named(WorkpieceName).Index())
        {
            var lights = Template.Copy(ConfigurateWorkpiecePrefab, trafficLightsContainer).Transform;
            // Markers alternate in the order they are found: the first starts false, the second
            // true, the third false.
            lights.Require<TrafficLight>().RedFirst = index % 2 == 1;
            var anchor = lights.FindDeep(WorkpieceName) ?? lights;
            // Turns the whole group until the anchor inside it faces as the marker does. The shift
            // comes after, because turning moves the anchor; without an anchor the group itself
            // takes the marker's pose.
            lights.Rotation = marker.Rotation * anchor.Rotation.Inverted * lights.Rotation;
            lights.Position += marker.Position - anchor.Position;
            // Named passes over inactive objects, so a used marker must be switched on again
            // before another run can find it.
            marker.SceneObject.SetActive(false);
        }
    }

    public void ClearTrafficLightsLinks()
    {
        var lights = SceneObject.Scene.Roots.SelectMany(root => root.GetAllInChildren<TrafficLight>());
        foreach (var entry in lights.SelectMany(light => light.LightAndObjects))
            entry.Objects.RemoveAll(shown => shown == null);
    }

    /// <summary>
    /// An inactive object hides its whole branch, active children included.
    /// </summary>
    private static IEnumerable<Transform> ActiveFrom(Transform top) =>
        top.SceneObject.ActiveSelf ? top.Children.SelectMany(ActiveFrom).Prepend(top) : [];

    /// <summary>
    /// Built in full before it is returned, so callers may switch off what they walk through.
    /// </summary>
    private List<Transform> Named(string name) =>
        [.. SceneObject.Scene.Roots.SelectMany(root => ActiveFrom(root.Transform)).Where(found => found.Name == name)];
}
