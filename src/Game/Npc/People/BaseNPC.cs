namespace Game.Npc;

/// <summary>The body of a traffic or story NPC. It borrows one controller at a time from the pool.</summary>
public class BaseNPC : Component, IInitable
{
    /// <summary>Seconds after being taken from the pool before an NPC can be sent back for standing in a dead sector.</summary>
    public const float ToCheckSectorTime = 1f;

    /// <summary>All kinds of people share these pools, and after a teleport two districts are peopled at once.</summary>
    private const int MostControllers = 400;

    public NPCControllerLink[] Controllers = [];

    /// <summary>The controller that it starts with, and calms down to.</summary>
    public NPCControllerType QuietControllerType;

    [Required]
    public Body NPCRigidbody = null!;

    [Required]
    public Animator NPCAnimator = null!;

    /// <summary>Holds the visible model, whose pose is copied onto ragdolls.</summary>
    [Required]
    public SceneObject RootModel = null!;

    [Required]
    public SpecificNPCLinks SpecificNpcLinks = null!;

    [Required]
    public BaseStatusNPC StatusNpc = null!;
    public TalkingObject? NPCPhrases;
    public WaterSensor? WaterSensor;

    private readonly SlowUpdateProc slowUpdateProc;
    private float toCheckSectorTimer;

    public BaseNPC() => slowUpdateProc = new(LeaveIfLeftBehind, 1f);

    public enum NPCControllerType
    {
        None = -1,
        Simple = 0,
        Smart = 1,
        Pedestrian = 2,
    }

    public BaseControllerNPC? CurrentController { get; private set; }
    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => DeInitCurrentController();

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (FactionsManager.Instance.GetRelations(disturber.Faction, StatusNpc.Faction) == Relations.Friendly)
            return;

        ChangeController(NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;

        smart.AddPersonalTarget(disturber);
        smart.InitBackToDummyLogic();
    }

    public virtual void ChangeController(NPCControllerType type) => ChangeController(type, out _);

    public virtual void ChangeController(NPCControllerType type, out BaseControllerNPC? controller)
    {
        if (type != CurrentControllerType)
        {
            DeInitCurrentController();
            InitController(TemplateFor(type));
            CurrentControllerType = type;
        }
        controller = CurrentController;
    }

    public void TryTalk(TalkingObject.PhraseType type) => NPCPhrases.Alive?.TalkPhraseOfType(type);

    protected override void OnCreate() => WaterSensor = WaterSensor.Alive ?? GetInChildren<WaterSensor>();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private BaseControllerNPC TemplateFor(NPCControllerType type) =>
        Array.Find(Controllers, link => link.ControllerType == type)?.Controller.Alive
        ?? throw new InvalidOperationException($"Controller type '{type}' for NPC '{SceneObject.Name}' not assigned!");

    private void InitController(BaseControllerNPC template)
    {
        PoolManager.Instance.InitPoolingPrefab(template);
        PoolManager.Instance.GetConfig(template.SceneObject)!.MaximumCount = MostControllers;
        CurrentController = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        CurrentController.Transform.SetParent(Transform);
        CurrentController.Init(this);
    }

    private void DeInitCurrentController()
    {
        if (CurrentController == null)
            return;

        CurrentController.DeInit();
        PoolManager.Instance.ReturnToPool(CurrentController);
        CurrentController = null;
        CurrentControllerType = NPCControllerType.None;
    }

    private void LeaveIfLeftBehind()
    {
        if (toCheckSectorTimer > 0f)
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
        else if (
            !SectorManager.Instance.IsInActiveSector(Transform.Position)
            || PlayerInteractionsManager.Instance.IsPlayerInMetro
        )
            PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>The template that serves one kind of controller.</summary>
    public sealed class NPCControllerLink
    {
        public NPCControllerType ControllerType;
        public BaseControllerNPC? Controller;
    }
}
