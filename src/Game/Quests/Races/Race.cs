namespace Game.Quests;

/// <summary>One street race: its opponents, grid, track and prizes.</summary>
public sealed class Race : Component
{
    public Racer[] racers = [];

    [Required]
    public Transform startPoint = null!;

    [Required]
    public RaceTrackPointClick raceCheckPoints = null!;
    public int lapsCount;

    /// <summary>Counted from 1.</summary>
    public int playerPlaceOnStartGrid;

    [Required]
    public StartGrid grid = null!;

    /// <summary>The worst place that still wins.</summary>
    public int minPlaceForWin;

    /// <summary>One for each winning place, best first.</summary>
    public UniversalReward[] rewards = [];

    /// <summary>The mark on the player's car while he is out of it.</summary>
    public string marksType = "Enter";

    public Racer[] GetRacers() => racers;

    public Transform GetStartPoint() => startPoint;

    public Transform[] GetCheckPoints() => [.. raceCheckPoints.GetRaceNodesList().Select(node => node.Transform)];

    public int GetLapsCount() => lapsCount;

    public int GetPlayerPlaceOnStartGrid() => playerPlaceOnStartGrid;

    public void SetPlayerPlaceOnStartGrid(int place) => playerPlaceOnStartGrid = place;

    public StartGrid GetGrid() => grid;

    public int GetMinPlaceForWin() => minPlaceForWin;

    public UniversalReward[] GetRewards() => rewards;

    public string GetMarksType() => marksType;
}
