namespace Game.Quests;

/// <summary>Reports the place just given, and the player's place: 0 until he has finished.</summary>
public delegate void RacerFinished(int opponentPlace, int playerPlace);

/// <summary>Gives out places as racers finish, and lists them.</summary>
public sealed class ResultTableInfoPanel : Component
{
    [Required]
    public RaceItemView raceItemViewPrefab = null!;

    [Required]
    public UiRect raceItemViewHolder = null!;

    private readonly List<Racer> placed = [];
    private int playerPosition;

    public static event RacerFinished? OnRacerFinished;

    public int GetItemPosition() => placed.Count;

    public int GetPlayerPosition() => playerPosition;

    public bool HasPlaced(Racer racer) => placed.Contains(racer);

    public void AddRaceItem(Racer racer, bool isPlayer)
    {
        placed.Add(racer);
        if (isPlayer)
            playerPosition = placed.Count;

        // The row comes first: a lost race clears the table from inside the event.
        AddView(racer);
        OnRacerFinished?.Invoke(placed.Count, playerPosition);
    }

    public void ClearResultTable()
    {
        placed.Clear();
        playerPosition = 0;
        raceItemViewHolder.Transform.DestroyChildrens();
    }

    protected override void OnDestroy() => OnRacerFinished = null;

    private void AddView(Racer racer)
    {
        var row = Template.Copy(raceItemViewPrefab, raceItemViewHolder.Transform);
        row.SetPosition(placed.Count);
        row.SetRacerName(racer.GetRacerName());
    }
}
