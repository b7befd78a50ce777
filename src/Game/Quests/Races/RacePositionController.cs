/*
 * Keeps the racers of the current race in one list and sorts it every frame by Racer.CompareTo, so
 * an index plus one is a place. RaceManager clears the list in InitRace and adds the player just
 * before the countdown; UiRaceManager reads it.
 */
namespace Game.Quests;

/// <summary>Keeps the live racers in race order.</summary>
public sealed class RacePositionController : Component
{
    private static RacePositionController? instance;

    private readonly List<Racer> raceTable = [];
    private Racer? playerRacer;

    /// <summary>None in a scene without races.</summary>
    public static RacePositionController Instance =>
        (instance = instance.Alive ?? Stage.Find<RacePositionController>())!;

    public Racer AddItem(Racer racer, bool isPlayer)
    {
        raceTable.Add(racer);
        if (isPlayer)
            playerRacer = racer;
        return racer;
    }

    /// <summary>
    /// Gives -1 for null or an unlisted racer, which the UI shows as place 0.
    /// </summary>
    public int GetIndexOfItem(Racer? racer) => racer == null ? -1 : raceTable.IndexOf(racer);

    public Racer? GetPlayerRacer() => playerRacer;

    public List<Racer> GetRaceTable() => raceTable;

    protected override void OnFrame() => raceTable.Sort();
}
