namespace Game.RobotGame;

/// <summary>The tuning of one level.</summary>
public sealed class GameSettings
{
    /// <summary>Metres from the player beyond which robots and enemy cars are taken away.</summary>
    public float distanceToRespawnEnemy = 100f;
    public float dragonDespawnDistance = 100f;
    public float pickupDespawnDistance = 80f;

    /// <summary>Seconds between the celebration and the result panel.</summary>
    public float waitBeforeLevelComplete = 3f;

    /// <summary>Added to the height of the points that the player's launchers aim at.</summary>
    public float targetYOffset = 0.5f;
    public bool isObjectiveOkClicked;

    public bool enableTesting;
    public bool completeLevelInTesting = true;
    public SceneObject? testingMgrs;
    public Button? levelCompleteTestBtn;

    public RandomPointOnNavMesh randomPointOnNavMesh = null!;
    public float aiSpawningRepeatRate = 4f;
    public float delayBeforeSpawningNextEnemy = 0.2f;
    public int maximumEnemiesEnabledAtATime = 3;

    /// <summary>Robots counted as alive. A level that places none must start it at 0.</summary>
    public int spawnedEnemiesCount = 3;

    public List<EnemyPresets> mechPresets = [];
    public List<EnemyPresets> robotPresets = [];
    public List<SceneObject> enemiesList = [];

    /// <summary>The second set of pools serves the timed mission.</summary>
    public List<EnemyPresets> mechPresets2 = [];
    public List<EnemyPresets> robotPresets2 = [];
    public List<SceneObject> enemiesList2 = [];

    public List<SceneObject> EnemiesOf(SelectedModeType mode) =>
        mode == SelectedModeType.MISSION ? enemiesList2 : enemiesList;

    /// <summary>Fills the mode's spawn list from one mech preset and one robot preset.</summary>
    public void PopulateEnemiesList(SelectedModeType mode)
    {
        var (mechs, robots) =
            mode == SelectedModeType.MISSION ? (mechPresets2, robotPresets2) : (mechPresets, robotPresets);
        if (mechs.Count > 0 && robots.Count > 0)
        {
            AddToEnemiesList(Chance.Pick(mechs), mode);
            AddToEnemiesList(Chance.Pick(robots), mode);
        }
        if (EnemiesOf(mode).Count == 0)
            Log.Error($"The level's enemy presets for {mode} are empty.");
    }

    private void AddToEnemiesList(EnemyPresets preset, SelectedModeType mode) =>
        EnemiesOf(mode).AddRange(preset.enemiesForLevel);

    public sealed class EnemyPresets
    {
        public List<SceneObject> enemiesForLevel = [];
    }
}
