/*
 * Holds the state of one metro journey, which the stations and the map panel share through
 * Instance. GetInMetro needs a CurrentMetro and plays that station's entry cutscene, with ShowMap
 * as a callback to open the map. Once a terminus is set, TakeTheSubway hands over to that
 * station's ExitFromMetro, which makes it the current one and clears the terminus.
 */
namespace Game.City;

/// <summary>Runs a metro journey, from the entry cutscene through the map to the exit.</summary>
[Order(-500)]
public sealed class MetroManager : Component
{
    private const int MaxCopStarsToLostAttention = 2;
    private const float StandingPerStar = 2f;
    private const float DistanceToDisableButton = 7f;
    private const float SlowUpdateProcTime = 2f;

    [Required]
    public MetroPanel MetroPanel = null!;

    [Required]
    public SceneObject getInButton = null!;

    private static MetroManager? instance;
    private readonly SlowUpdateProc slowUpdate;

    public MetroManager() => slowUpdate = new SlowUpdateProc(CheckDistance, SlowUpdateProcTime);

    public static MetroManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("Metro Manager not find");
    /// <summary>
    /// Lets MetroPanel.OnDisable ask first, since Instance throws when there is no live manager.
    /// </summary>
    public static bool InstanceExists => instance != null;

    public bool InMetro { get; set; }
    public Metro? CurrentMetro { get; set; }
    public Metro? TerminusMetro { get; set; }
    public List<Metro> Metros { get; } = [];

    public void RegisterMetro(Metro metro)
    {
        if (!Metros.Contains(metro))
            Metros.Add(metro);
    }

    public void GetInMetro()
    {
        if (InMetro || CurrentMetro == null)
            return;

        // Set before the cutscene starts, so that another trigger on the stairs is turned away by
        // the guard above; the station clears it in ExitMetroCallback.
        InMetro = true;
        CurrentMetro.EnterInMetro(ShowMap);
    }

    public void SetTerminus(Metro metro) => TerminusMetro = metro;

    public void TakeTheSubway()
    {
        if (CurrentMetro == null || TerminusMetro == null)
            return;

        // Undoes the pause that MetroPanel set when it was enabled, before the exit cutscene
        // begins.
        GameplayUtils.ResumeGame();
        TerminusMetro.ExitFromMetro();
    }

    /// <summary>Comes out again without travelling.</summary>
    public void ExitMetro() => CurrentMetro.Alive?.ExitFromMetro();

    public void ChangePoliceRelationOnEnter()
    {
        // A standing above nought is goodwill, not a grudge; counting it as stars would raise it with every ride.
        var factions = FactionsManager.Instance;
        var stars = factions.WantedStars;
        if (stars is < 1 or > MaxCopStarsToLostAttention)
            return;

        // One star and two stars both get the full two steps, 2 * 2 = 4 in all; from three stars
        // on, the ride changes nothing.
        for (var star = 0; star < MaxCopStarsToLostAttention; star++)
            factions.ChangePlayerRelations(Faction.Police, StandingPerStar);
    }

    /// <summary>
    /// Called through slowUpdate about every 2 seconds, so the button can outlast the player's
    /// leaving by that long.
    /// </summary>
    public void CheckDistance()
    {
        if (CurrentMetro == null || !PlayerInteractionsManager.HasInstance)
            return;

        var player = PlayerInteractionsManager.Instance.Player.Transform;
        if (Vector3.Distance(player.Position, CurrentMetro.Transform.Position) > DistanceToDisableButton)
            getInButton.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    private void ShowMap()
    {
        ChangePoliceRelationOnEnter();
        MiniMap.Instance.ChangeMapSize(true);
        MetroPanel.Open();
    }
}
