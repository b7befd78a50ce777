/*
 * Stands the quests' people at their places and sets up the mafia boss. AddTo turns each look and
 * spot in the Givers table into a respawn point under one parent, then adds the boss through a
 * respawner that also carries a quest and a task name. Near works out spots as offsets from known
 * places.
 */
namespace Content.OpenWorld;

/// <summary>The people who stand by the quests' start markers, and the boss whom one quest calls out.</summary>
internal static class QuestGivers
{
    /// <summary>
    /// Passed to the boss's respawner without Say, so it is a name to match and not a text to
    /// translate.
    /// </summary>
    public const string BossTask = "Kill mafia and loot";

    /// <summary>
    /// Built anew at each read; AddTo reads it once. Diesel has two rows because he stands at two
    /// meeting places.
    /// </summary>
    private static (Look Look, Spot Spot)[] Givers =>
        [
            (StoryLooks.Eddy, Places.Eddy),
            (StoryLooks.Nick, Near(Places.Eddy, 3.5f, 1.5f, 160f)),
            (StoryLooks.Louis, Near(Places.RaceMarker, -0.5f, 3f, 150f)),
            (StoryLooks.Cave, Near(Places.RaceMarker, -0.5f, 4.5f, 120f)),
            (StoryLooks.MrSmith, Near(Places.MassacreGiver, -1f, 4f, 150f)),
            (StoryLooks.Babu, Near(Places.Babu, -1.2f, 2.5f, 110f)),
            (StoryLooks.Diesel, Near(Places.StreetRaceMeet, -1.2f, -3f, 70f)),
            (StoryLooks.Diesel, Near(Places.SecondRace, -1.5f, -3f, 70f)),
            (StoryLooks.Curtis, Near(Places.StuntMeet, 1.2f, 3f, -120f)),
            (StoryLooks.Lee, Near(Places.LeesYard, -1f, -5f, 50f)),
            (StoryLooks.Sister, Near(Places.DeliveryStart, 3f, -1.2f, -40f)),
        ];

    public static void AddTo(SceneDraft scene)
    {
        var givers = new SceneObject("Quest givers");
        foreach (var (look, spot) in Givers)
        {
            givers.RespawnPoint(
                spot,
                new QuestGiverRespawner
                {
                    ObjectPrefab = PeopleTemplates.Of(Kinds.Story, look).SceneObject,
                    ObjectType = RespawnedObjectType.Entity,
                    RespawnTime = 10f,
                    SightBlockingLayers = GameLayers.SightBlocking,
                }
            );
        }

        givers.RespawnPoint(
            Near(Places.MafiaVilla, 0f, 7f, 180f),
            new ObjectBossRespawner
            {
                ObjectPrefab = PeopleTemplates.Of(Kinds.Boss, FactionLooks.Boss).SceneObject,
                ObjectType = RespawnedObjectType.Entity,
                RespawnTime = 0f,
                QuestName = "Break down mafia",
                TaskName = BossTask,
            }
        );
    }

    /// <summary>
    /// The offset follows the world's axes, whatever way the place faces, and keeps its height.
    /// East -0.5 and north 3 mean half a unit west and three north; the given heading replaces the
    /// place's own.
    /// </summary>
    private static Spot Near(Spot place, float east, float north, float heading) =>
        new(place.Position + new Vector3(east, 0f, north), heading);
}
