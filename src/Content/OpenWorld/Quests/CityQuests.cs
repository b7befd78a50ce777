/*
 * Creates the GameEventManager with its quest table, marker templates, quest items, map marks and
 * arrow, then has the quest givers, dialogue, quest screens and races add themselves to the scene.
 * CityAchievements later looks this manager up to hang its goals under it, so a scene with
 * achievements needs it.
 */
namespace Content.OpenWorld;

/// <summary>The city's quests, and the manager through which the world's events reach them.</summary>
public static class CityQuests
{
    public static void AddTo(SceneDraft scene)
    {
        var quests = new SceneObject("Quests");
        quests.Add(
            new GameEventManager
            {
                QuestTable = NewLevels.GetNewLevels,
                QwestStartPrefab = QuestMarkers.Start,
                QwestPointPrefab = QuestMarkers.Point,
                QwestVehiclePointPrefab = QuestMarkers.VehiclePoint,
                questPickUps = PickupTemplates.QuestItems,
                MMMark = quests.Child("Target mark").MarkedOnMap(Icons.Flag, QuestMarkers.GoalColour, withArrow: true),
                MapMarksListTransform = QuestMarkers.MapMarksUnder(quests),
                Arrow = QuestMarkers.ArrowUnder(quests),
            }
        );
        QuestGivers.AddTo(scene);
        DialogScreen.AddTo(scene);
        QuestScreens.AddTo(scene);
        CityRaces.AddTo(scene);
    }
}
