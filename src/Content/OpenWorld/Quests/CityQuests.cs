namespace Content.OpenWorld;

/// <summary>The city's quests, and the manager through which the world's events reach them.</summary>
public static class CityQuests
{
    public static void AddTo(SceneDraft scene) =>
        new SceneObject("Quests").Add(
            new GameEventManager
            {
                QuestTable = () => [],
                QwestStartPrefab = Marker<QwestStart>(),
                QwestPointPrefab = Marker<QwestPoint>(),
                QwestVehiclePointPrefab = Marker<QwestVehiclePoint>(),
            }
        );

    private static T Marker<T>()
        where T : Component, new() =>
        Template
            .Named(typeof(T).Name, root =>
            {
                root.Add(new SphereCollider { IsTrigger = true, Radius = 1.5f });
                root.Add<T>();
            })
            .Require<T>();
}
