/*
 * Loads the player's saved table, then builds the car, robot and level catalogues from a packed
 * property list. The initGlobalDataHandler routine does this in steps, yielding between them so
 * that frames can pass, and reports through loadingBarValue, isReady and myDelegate. The state has
 * to come first, since the car and robot models are given gameStateTable and the levels look up
 * their locks in it. That same table goes to the game state controller, whose later changes return
 * through saveGameState.
 */
using System.Text;

namespace Game.RobotGame;

/// <summary>Reads the saved state and builds the catalogues, each time the splash is shown.</summary>
[Order(-800)]
public sealed class GlobalDataHandler : Singleton<GlobalDataHandler>
{
    /// <summary>The name of the saved file, and the path of the packed text that it starts from.</summary>
    public const string gameStateFileName = "GameStateData.plist";
    public const string staticDataFileName = "StaticData.plist";

    private const float ClosingWaitSeconds = 5f;

    /// <summary>Called at the end of each load.</summary>
    public Action? myDelegate;

    public PlistDictionary gameStateTable { get; private set; } = [];
    public bool isReady { get; private set; }
    public float loadingBarValue { get; private set; }

    private static GlobalGameManager Manager => GlobalGameManager.Instance;
    private SafeFile StateFile => field ??= new(Path.Combine(App.DataFolder, gameStateFileName));

    public IEnumerator initGlobalDataHandler()
    {
        // Replaced before anything is parsed, as the parse methods below read this property.
        gameStateTable = readStateData();
        yield return null;
        // The controller shares this instance, so a purchase made later also shows in
        // gameStateTable.
        Manager.gameStateController.assignStateModel(gameStateTable);
        loadingBarValue = 0.75f;

        var catalogue = ParsePacked(staticDataFileName);
        parseCarModels(catalogue.Section("Cars"));
        yield return null;
        parseRobotModels(catalogue.Section("Robots"));
        yield return null;
        parseLevelModels(catalogue.Section("Levels"));
        yield return null;
        yield return null;
        // Set once the catalogues are complete, five seconds before the bar reaches 1 and
        // myDelegate is called.
        isReady = true;

        yield return Wait.Seconds(ClosingWaitSeconds);
        loadingBarValue = 1f;
        myDelegate?.Invoke();
    }

    public bool saveGameState(PlistDictionary table) => PListManager.SavePlistToFile(StateFile, table);

    protected override void OnCreate() => SceneObject.Name = "GlobalDataHandler";

    protected override void OnEnableCallback() { }

    protected override void OnApplicationQuitCallback() { }

    private static PlistDictionary ParsePacked(string name)
    {
        // An asset that is not found is parsed as empty text, and the result is used without a
        // check of whether parsing succeeded.
        PlistDictionary? table = [];
        PListManager.ParsePListFile(Assets.Load<string>(name) ?? "", ref table, isFile: false);
        return table!;
    }

    private static PlistDictionary ParseSaved(byte[] file)
    {
        PlistDictionary? table = null;
        // Throws on text that does not parse, so that a spoilt file cannot pass for an empty
        // table.
        return PListManager.ParsePListFile(Encoding.UTF8.GetString(file), ref table, isFile: false)
            ? table!
            : throw new InvalidDataException("It is no property list.");
    }

    /// <summary>
    /// Compares exact runtime types. A missing key has no type and so fails, as does a number that
    /// was saved as text.
    /// </summary>
    private static bool IsOfKind(PlistDictionary table, string key, object first) =>
        table.GetValueOrDefault(key)?.GetType() == first.GetType();

    /// <summary>
    /// A missing list gives no entries, and list items that are not dictionaries are skipped.
    /// </summary>
    private static IEnumerable<PlistDictionary> Entries(PlistDictionary table, string key) =>
        table.Read<List<object>>(key, []).OfType<PlistDictionary>();

    private PlistDictionary readStateData()
    {
        // Serves both as the first state and as the pattern of keys and types that a saved table
        // has to match.
        var packed = ParsePacked(gameStateFileName);
        if (!StateFile.TryRead(ParseSaved, out var saved))
        {
            // Without a readable save, the packed text becomes the file and its parsed form is
            // returned.
            copyGameStateFileToPersistentData();
            return packed;
        }

        // Only keys of the packed table are checked; further keys in the save are left as they
        // are. The list is made at once because the loop below changes the table that the filter
        // reads.
        var spoilt = packed.Where(entry => !IsOfKind(saved, entry.Key, entry.Value)).ToList();
        // The last good copy is read only if something is spoilt. If that fails too, the empty
        // table makes each spoilt key fall back to its packed value.
        var lastGood = spoilt.Count > 0 && StateFile.TryReadLastGood(ParseSaved, out var kept) ? kept : [];
        foreach (var (key, first) in spoilt)
        {
            var restored = IsOfKind(lastGood, key, first);
            if (restored)
                Log.Warning(
                    $"\"{key}\" of {gameStateFileName} is of the wrong kind; going on from its last good copy."
                );
            else
                Log.Error($"\"{key}\" of {gameStateFileName} is missing or of the wrong kind, and starts afresh.");
            // Mends one key at a time, so a bad "money" entry does not cost the player the
            // purchases.
            saved[key] = restored ? lastGood[key] : first;
            StateFile.MarkDamaged();
        }
        // Writes the mended table once, after all keys are done, and leaves a sound file alone.
        if (spoilt.Count > 0)
            saveGameState(saved);
        return saved;
    }

    private void copyGameStateFileToPersistentData()
    {
        // A missing or empty asset writes no file, so the next load comes this way again.
        if (Assets.Load<string>(gameStateFileName) is { Length: > 0 } text)
            StateFile.Write(Encoding.UTF8.GetBytes(text));
    }

    private void parseCarModels(PlistDictionary table)
    {
        Manager.carFactory.Init();
        foreach (var car in Entries(table, "allCars").Select(entry => new CarModel(entry, gameStateTable)))
            Manager.carFactory.addCarModelController(car.carKey, new(car, Manager.gameStateController));
    }

    private void parseRobotModels(PlistDictionary table)
    {
        Manager.robotFactory.Init();
        foreach (var robot in Entries(table, "allRobots").Select(entry => new RobotModel(entry, gameStateTable)))
            Manager.robotFactory.addCarModelController(robot.key, new(robot, Manager.gameStateController));
    }

    private void parseLevelModels(PlistDictionary sections)
    {
        Manager.levelFactory.Init();
        var unlocked = gameStateTable.Section(GameStateModel.UnlockedLevels);
        foreach (var section in sections.Keys)
        foreach (var number in sections.Section(section).Keys)
        {
            var level = new LevelModel
            {
                sectionNumber = section,
                levelNumber = number,
                hashtable = sections.Section(section).Section(number),
            };
            // A level without an entry becomes empty text, which does not parse and so counts as
            // locked; a stored "true" opens it.
            level.isUnlocked = bool.TryParse($"{unlocked.GetValueOrDefault(level.levelKey)}", out var isOpen) && isOpen;
            Manager.levelFactory.addLevelModelController(level.levelKey, new(level, Manager.gameStateController));
        }
    }
}
