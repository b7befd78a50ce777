using DethType = Game.Quests.SuicideAchievment.DethType;

namespace Game.Hero;

/// <summary>Runs the player's death: fades to black, brings him back at the right place and reports how he died.</summary>
public sealed class PlayerDieManager : Component
{
    private const float DeadEventDelay = 2f;
    private const float ClearAroundRadius = 160f;

    private static PlayerDieManager? instance;

    public UILinks Links = new();

    /// <summary>The opacity to which the screen darkens; at most 1.</summary>
    public float BlackScreenLevel;

    /// <summary>
    /// Opacity per sixtieth of a real second while darkening; brightening is twice as fast. Counted in time, not frames,
    /// so that a slow machine does not keep the player in the dark for many seconds more.
    /// </summary>
    public float FadeSpeed = 0.1f;
    public string DeadMessage = "";

    /// <summary>Real seconds per character typed; erasing is twice as fast.</summary>
    public float TextTypingDelay = 0.2f;

    /// <summary>Real seconds that the whole message stays.</summary>
    public float WaitingTime = 1f;

    /// <summary>After drowning, or being killed by the police.</summary>
    public bool LostWeaponAfterDead = true;
    public int HospitalRessurectCost = 1000;
    public int PoliceRessurectCost = 1000;

    [Required]
    public SceneObject HospitalRessurectPoint = null!;

    [Required]
    public SceneObject PoliceRessurectPoint = null!;

    /// <summary>The drowned come back at the nearest.</summary>
    public SceneObject[] Ports = [];
    public RagdolChanger[] RagdolChangers = [];

    /// <summary>The line under the message that says what killed him and where he comes to.</summary>
    public DeathNotes Notes = new();

    /// <summary>The death to be reported happened in a vehicle.</summary>
    public bool dieInCar;

    private bool deadEventTriggered;

    public delegate void PlayerDied(float timeOfDeath);
    public delegate void PlayerResurrect(float resurrectionTime);

    public event PlayerDied? PlayerDiedEvent;
    public event PlayerResurrect? PlayerResurrectEvent;

    public static PlayerDieManager Instance => (instance = instance.Alive ?? Stage.Find<PlayerDieManager>())!;

    /// <summary>What follows a death. Setting none brings back the usual sequence.</summary>
    [NotCopied]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Func<IEnumerator> PlayerDieCoroutine
    {
        get => field ?? DieAndComeBack;
        set;
    }

    /// <summary>The frame rate at which <see cref="FadeSpeed"/> is one step a frame.</summary>
    private const float FadeFrameRate = 60f;

    private static Player Player => PlayerManager.Instance.Player;

    private float FadeStep => FadeSpeed * FadeFrameRate * Clock.RealDelta;

    private float Darkness
    {
        get => Links.BlackScreen.Colour.A;
        set => Links.BlackScreen.Colour.A = Scalar.Clamp01(value);
    }

    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;

        Debuger.Log("玩家死亡");
        deadEventTriggered = true;
        ResetPanel();
        PlayerDiedEvent?.Invoke(Clock.Now);
        PlayerInteractionsManager.Instance.SwitchInOutVehicleButtons(false, false, false);
        CalmPolice();
        StartRoutine(PlayerDieCoroutine());
    }

    public void ResetDeadEventTriggered() => deadEventTriggered = false;

    public SceneObject? GetSpecificRagdoll(DamageType lastDamageType)
    {
        foreach (var changer in RagdolChangers)
        {
            if (changer.LastHitDamageType == lastDamageType)
                return changer.ChangedRagdoll;
        }
        return null;
    }

    public void ResetPanel()
    {
        Darkness = 0f;
        Links.DeadMessageText.Text = Links.DeadReasonText.Text = "";
    }

    public void RessurectPlayer()
    {
        var player = Player;
        player.Resurrect();

        var hasDrowned = player.LastDamageType == DamageType.Water;
        var isArrested = player.LastHitOwner.Alive?.Faction == Faction.Police;
        if (LostWeaponAfterDead && (hasDrowned || isArrested))
            player.LostCurrentWeapon();

        var point = (
            hasDrowned ? NearestPort(player.Transform.Position)
            : isArrested ? PoliceRessurectPoint
            : HospitalRessurectPoint
        ).Transform;
        Links.DeadReasonText.Text = Notes.Say(
            dieInCar,
            player.LastDamageType,
            hasDrowned ? Notes.AtPort
                : isArrested ? Notes.AtPolice
                : Notes.AtHospital
        );
        player.Require<DontGoThroughThings>().SetPrevPostion(point.Position);
        player.Transform.SetPose(point.Position, point.Rotation);
        PlayerResurrectEvent?.Invoke(Clock.Now);
    }

    public void PayRessurectCost(bool answer)
    {
        if (!answer)
            Debuger.Log("PayRessurectCost");
    }

    protected override void OnCreate() => instance = this;

    // Leaving the scene in the middle of a death must not silence the offers for good.
    protected override void OnDestroy()
    {
        if (deadEventTriggered)
            UniversalYesNoPanel.CanShow = true;
    }

    private static void CalmPolice()
    {
        var factions = FactionsManager.Instance;
        factions.FindPlayerRelations(Faction.Police).RelationValue = 0f;
        factions.UpdateCopRelationSlider();
        factions.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
    }

    private SceneObject NearestPort(Vector3 position) =>
        Ports.MinBy(port => Vector3.Distance(port.Transform.Position, position))!;

    private IEnumerator DieAndComeBack()
    {
        Debuger.Log("=====玩家死亡========");
        var panel = PanelToComeBackTo();
        Links.MenuManager.OpenPanel(Links.DeadPanel);
        for (; Darkness < MathF.Min(BlackScreenLevel, 1f); Darkness += FadeStep)
            yield return null;

        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Player.Transform.Position, ClearAroundRadius);
        UniversalYesNoPanel.CanShow = false;
        Debuger.Log("++");
        RessurectPlayer();
        yield return StartRoutine(ShowMessage());

        UniversalYesNoPanel.CanShow = true;
        deadEventTriggered = false;
        for (; Darkness > 0f; Darkness -= 2f * FadeStep)
            yield return null;

        Links.MenuManager.OpenPanel(panel);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        yield return Wait.Seconds(DeadEventDelay);

        GameEventManager.Instance.Event.PlayerDeadEvent(KindOfDeath());
        dieInCar = false;
    }

    /// <summary>
    /// The panel that the death screen replaces, to be opened again once he has come to. One that stopped the game, as
    /// the pause menu does when Escape goes down in the frame of the killing shot, gives way to the death screen, and
    /// its pause with it: left in force, it froze the city behind the death screen and came back over it afterwards.
    /// </summary>
    private Animator? PanelToComeBackTo()
    {
        var menus = Links.MenuManager;
        var panel = menus.GetCurrentPanel();
        if (panel == menus.FirstOpen || !GameplayUtils.OnPause)
            return panel;

        GameplayUtils.ResumeGame();
        return menus.FirstOpen;
    }

    private IEnumerator ShowMessage()
    {
        var label = Links.DeadMessageText;
        var message = DeadMessage;
        // Letters by the time gone, not one a frame: with long frames the line would take many times as long.
        var start = Clock.RealNow;
        while (true)
        {
            var typed = Math.Min(message.Length, 1 + (int)((Clock.RealNow - start) / TextTypingDelay));
            label.Text = message[..typed];
            if (typed == message.Length)
                break;
            yield return null;
        }
        yield return Wait.RealSeconds(TextTypingDelay + WaitingTime);
        start = Clock.RealNow;
        while (label.Text.Length > 0)
        {
            var erased = 1 + (int)((Clock.RealNow - start) / (TextTypingDelay * 0.5f));
            label.Text = message[..Math.Max(0, message.Length - erased)];
            yield return null;
        }
        Links.DeadReasonText.Text = "";
    }

    private DethType KindOfDeath() =>
        Player.LastDamageType switch
        {
            _ when dieInCar => DethType.CarAccident,
            DamageType.Water => DethType.Drowing,
            DamageType.Explosion => DethType.Explosion,
            DamageType.Collision => DethType.Falling,
            DamageType.Bullet => DethType.Shooting,
            _ => DethType.None,
        };

    /// <summary>The death screen.</summary>
    public sealed class UILinks
    {
        [Required]
        public MenuPanelManager MenuManager = null!;

        [Required]
        public Animator DeadPanel = null!;

        [Required]
        public Picture BlackScreen = null!;

        [Required]
        public Label DeadMessageText = null!;

        [Required]
        public Label DeadReasonText = null!;
    }

    /// <summary>The body that one kind of damage leaves.</summary>
    public sealed record RagdolChanger(DamageType LastHitDamageType, SceneObject ChangedRagdoll);
}
