/*
 * Loads the game data as JSON from one preferences key when the component is created. With no such
 * key, the values authored on the component are stored under it and stay in use; otherwise the
 * stored text replaces them.
 */
using Newtonsoft.Json;

namespace Game.RobotGame;

/// <summary>Takes <see cref="gameData"/> from the preferences, or puts the authored values there on the first run.</summary>
public sealed class GameDataHandler : Component
{
    private const string SavedKey = "GameState";

    public GameData gameData = new();

    public static GameDataHandler? Instance => field = field.Alive ?? Stage.Find<GameDataHandler>();

    protected override void OnCreate()
    {
        if (!Preferences.HasKey(SavedKey))
        {
            Preferences.SetString(SavedKey, JsonConvert.SerializeObject(gameData));
            Debuger.Log("Saved");
            Preferences.Save();
            return;
        }

        try
        {
            // A stored JSON "null" gives null, and unreadable text throws before the assignment,
            // so in both cases the authored values stay in place.
            gameData = JsonConvert.DeserializeObject<GameData>(Preferences.GetString(SavedKey)) ?? gameData;
        }
        catch (JsonException error)
        {
            Log.Error($"The saved \"{SavedKey}\" cannot be read: {error.Message}");
        }
    }
}
