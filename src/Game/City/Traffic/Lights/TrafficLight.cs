namespace Game.City;

public enum TrafficLightColor
{
    None = -1,
    Red,
    Yellow,
    Green,
}

/// <summary>One colour of a light group, with the lamps and stop boxes that are active while it shows.</summary>
public sealed class LightObjects
{
    public TrafficLightColor TrafficLight;
    public float ActiveTime;
    public List<SceneObject?> Objects = [];
}

/// <summary>Swings from red to green and back by the game's clock, so that all lights agree without a coordinator.</summary>
public sealed class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Crossing directions take opposite values.</summary>
    public bool RedFirst;

    /// <summary>In the order red, yellow, green.</summary>
    public LightObjects[] LightAndObjects = [];

    private float lastSignalChangeTime;
    private float currentSignalLength;
    private float cycleTime;
    private bool redPhase;

    public TrafficLightColor CurrentTrafficLight { get; private set; }

    /// <param name="redPhase">True while the light steps towards green.</param>
    public TrafficLightColor CalculateCurrentColor(
        float phaseTime,
        bool evenCycle,
        out float signalLength,
        out bool redPhase
    )
    {
        redPhase = evenCycle == RedFirst;
        signalLength = -phaseTime;
        var colour = TrafficLightColor.None;
        for (var i = 0; i < LightAndObjects.Length && signalLength <= 0f; i++)
        {
            var entry = redPhase ? LightAndObjects[i] : LightAndObjects[^(i + 1)];
            signalLength += entry.ActiveTime;
            colour = entry.TrafficLight;
        }
        return colour;
    }

    public int CalculateNextLightIndex() => (int)CurrentTrafficLight + (redPhase ? 1 : -1);

    public void NextSignal()
    {
        var next = CalculateNextLightIndex();
        if (next >= 0 && next < LightAndObjects.Length)
        {
            ActivateLight((TrafficLightColor)next);
            return;
        }

        redPhase = !redPhase;
        lastSignalChangeTime = Clock.Now;
    }

    public void ActivateLight(TrafficLightColor color)
    {
        SetLightObjectsStatus(CurrentTrafficLight, false);
        SetLightObjectsStatus(color, true, out currentSignalLength);
        CurrentTrafficLight = color;
        lastSignalChangeTime = Clock.Now;
    }

    public void SetLightObjectsStatus(TrafficLightColor color, bool active) =>
        SetLightObjectsStatus(color, active, out _);

    public void SetLightObjectsStatus(TrafficLightColor color, bool active, out float signalLength)
    {
        // Every light of the city changes several times a minute, so this stays clear of closures.
        signalLength = 0f;
        foreach (var entry in LightAndObjects)
        {
            if (entry.TrafficLight != color)
                continue;
            signalLength = entry.ActiveTime;
            foreach (var shown in entry.Objects)
                shown.Alive?.SetActive(active);
            return;
        }
    }

    protected override void OnCreate()
    {
        if (LightAndObjects.Length == 0)
            return;

        // Each end colour shows twice running: at the end of one swing and at the start of the next.
        LightAndObjects[0].ActiveTime /= 2f;
        LightAndObjects[^1].ActiveTime /= 2f;
        cycleTime = LightAndObjects.Sum(entry => entry.ActiveTime);
        foreach (var shown in LightAndObjects.SelectMany(entry => entry.Objects))
            shown.Alive?.SetActive(false);
    }

    protected override void OnEnable()
    {
        var isEvenCycle = Scalar.FloorToInt(Clock.Now / cycleTime) % 2 == 0;
        ActivateLight(CalculateCurrentColor(Clock.Now % cycleTime, isEvenCycle, out var remaining, out redPhase));
        currentSignalLength = remaining;
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Now >= lastSignalChangeTime + currentSignalLength)
            NextSignal();
    }
}
