/*
 * Turns the sub-modes and blend times of a Config into JSON text, and lays such text back over a
 * Config. Overlay parses the whole text into two lists, writes those into the config, then fills
 * what the sub-modes lack from "Default". It needs a config that already holds "Default" in both
 * Params and Transitions, as LoadCodeValues leaves it.
 */
namespace Game.CameraInput;

/// <summary>The JSON form of a camera configuration: a map for each sub-mode, then the transition times.</summary>
public static class ConfigDocument
{
    private const string TransitionsMember = "Transitions";

    public static string Write(Config config)
    {
        var root = new Dictionary<string, object>();
        foreach (var (mode, parameters) in config.Params)
            root[mode] = parameters.ToDictionary(entry => entry.Key, object (entry) => entry.Value.Serialize());
        // With a single sub-mode no blend can start, so the times are left out.
        if (config.Params.Count > 1)
            root[TransitionsMember] = config.Transitions;
        return HarlowSerializier.JSONSerialize(root);
    }

    /// <summary>What the text does not name stays as it is. A broken text is logged and changes nothing.</summary>
    public static void Overlay(Config config, string text)
    {
        // Entries wait here until the whole text has parsed, so a parameter that is not a list
        // throws before the config is touched.
        List<(string Mode, string Name, Param Value)> parameters = [];
        List<(string Mode, float Seconds)> times = [];
        try
        {
            foreach (var (mode, members) in MembersOf(HarlowSerializier.JSONDeserialize(text)))
            foreach (var (name, value) in MembersOf(members))
            {
                if (mode == TransitionsMember)
                    times.Add((name, Param.Number(value)));
                else
                    parameters.Add((mode, name, Param.Parse((IList)value!)));
            }
        }
        catch (Exception error)
        {
            Log.Error($"The camera document of {config.GetType().Name} is broken and was not used: {error.Message}");
            return;
        }

        foreach (var (mode, name, value) in parameters)
        {
            config.Params.TryAdd(mode, []);
            config.Params[mode][name] = value;
        }
        foreach (var (mode, seconds) in times)
            config.Transitions[mode] = seconds;
        FillGaps(config);
    }

    private static IEnumerable<(string Name, object? Value)> MembersOf(object? node) =>
        node is IDictionary map ? map.Keys.OfType<string>().Select(name => (name, map[name])) : [];

    /// <summary>
    /// Runs after the overlay, so the new values of "Default" are the ones cloned. A text that adds
    /// "Boat" with only "FOV" gives it the other parameters and the blend time of "Default".
    /// </summary>
    private static void FillGaps(Config config)
    {
        foreach (var (mode, parameters) in config.Params)
        {
            config.Transitions.TryAdd(mode, config.Transitions[Config.DefaultMode]);
            foreach (var (name, standard) in config.Params[Config.DefaultMode])
            {
                if (parameters.GetValueOrDefault(name)?.Type != standard.Type)
                    parameters[name] = standard.Clone();
            }
        }
    }
}
