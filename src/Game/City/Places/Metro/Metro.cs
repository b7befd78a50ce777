namespace Game.City;

/// <summary>A metro station: its stairs, its two cutscenes and its mark on the map.</summary>
public sealed class Metro : Component
{
    /// <summary>A player who has walked this far down the stairs is on his way.</summary>
    private const float MetroHight = -2f;

    [Required]
    public Transform EnterPoint = null!;

    [Required]
    public CutsceneManager MainEnterCutsceneManager = null!;

    [Required]
    public CutsceneManager MainExitCutsceneManager = null!;
    public MetroMarkForMiniMap MetroMark = null!;

    /// <summary>In the station's own space: kept clear of vehicles while a traveller comes out.</summary>
    public Bounds DeathBox;

    public void EnterInMetro(CutsceneManager.Callback callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, ExitMetroCallback);
    }

    public void ExitFromMetro()
    {
        MetroManager.Instance.CurrentMetro = this;
        MetroManager.Instance.TerminusMetro = null;
        PlayerInteractionsManager.Instance.Player.Transform.SetPose(EnterPoint.Position, EnterPoint.Rotation);
        MainExitCutsceneManager.Init(ExitMetroCallback, ExitMetroCallback);
    }

    public void ExitMetroCallback() => MetroManager.Instance.InMetro = false;

    public void RemoveObstructive()
    {
        var inTheWay = Space.OverlapBox(Transform.ToWorldPoint(DeathBox.Centre), DeathBox.Extents, Transform.Rotation);
        foreach (var body in inTheWay.Select(collider => collider.Body).Distinct().ToArray())
            body?.Get<DrivableVehicle>()?.DestroyVehicle();
    }

    protected override void OnStart()
    {
        MetroManager.Instance.RegisterMetro(this);
        MetroMark = MetroMark.Alive ?? GetInChildren<MetroMarkForMiniMap>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            other.IsTrigger
            || other.GetInParent<Player>() is not { IsFlying: false } player
            || PlayerInteractionsManager.Instance.inVehicle
        )
            return;
        if (player.Transform.Position.Y - Transform.Position.Y < MetroHight)
            MetroManager.Instance.GetInMetro();
    }
}
