namespace Game.Hero;

/// <summary>Knows the current hero and the one that the scene began with, and changes one for another.</summary>
[Order(CreationOrder)]
public sealed class PlayerManager : Component
{
    /// <summary>Setting the hero up needs the scene's services, and the shop then needs the hero.</summary>
    public const int CreationOrder = 50;

    private static PlayerManager? instance;

    /// <summary>What blocks the line of sight to the player.</summary>
    public LayerSet PlayerSignlineMask;
    public float PlayerSignlineRadius = 50f;

    private PlayerSetuperHelper? defaultHelper;
    private PlayerSetuperHelper? currentHelper;
    private SceneObject? defaultRagdollInstance;
    private SceneObject? playerRagdollInstance;
    private CameraMode defaulCameraMode = null!;

    public static PlayerManager Instance => (instance = instance.Alive ?? Stage.Find<PlayerManager>())!;

    public Player DefaulPlayer => GetDefaultHelper().PlayerScript;

    public WeaponController DefaultWeaponController => GetDefaultHelper().WeaponController;

    public AnimationController DefaulAnimationController => GetDefaultHelper().AnimationController;

    public StuffHelper DefaultStuffHelper => GetDefaultHelper().Require<StuffHelper>();

    public StuffHelper DefaultRagdollStuffHelper { get; private set; } = null!;

    public Player Player => Current.PlayerScript;

    public WeaponController WeaponController => Current.WeaponController;

    public AnimationController AnimationController => Current.AnimationController;

    public StuffHelper CurrentStuffHelper => Current.Require<StuffHelper>();

    public SceneObject PlayerRagdoll => playerRagdollInstance = playerRagdollInstance.Alive ?? MakeRagdoll();

    /// <summary>What enemies aim at: the player himself, or his seat or ragdoll.</summary>
    public HitEntity PlayerAsTarget
    {
        get
        {
            var interactions = PlayerInteractionsManager.Instance;
            HitEntity? standIn = interactions.inVehicle
                ? interactions.LastDrivableVehicle.Alive?.CurrentDriver
                : Player.CurrentRagdoll?.GetInChildren<RagdollStatus>();
            return standIn.Alive ?? Player;
        }
    }

    public bool PlayerIsDefault => Current == defaultHelper;

    public bool IsOriginalPlayer => PlayerIsDefault;

    public bool IsGettingInOrOut => AnimationController.IsGettingInOrOut;

    public bool WeaponIsRecharging => WeaponController.CurrentWeapon is RangedWeapon { IsRecharging: true };

    private PlayerSetuperHelper Current => currentHelper ??= GetDefaultHelper();

    /// <summary>Good from the scene's first hook on, before the hero is set up.</summary>
    public PlayerSetuperHelper GetDefaultHelper() =>
        defaultHelper ??= Stage.Find<Player>()!.Require<PlayerSetuperHelper>();

    public bool OnPlayerSignline(Transform target) =>
        !Space.CastLine(Player.Transform.Position, target.Position, PlayerSignlineMask);

    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>Only the first <paramref name="maxDistance"/> of the line has to be clear.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance)
    {
        var from = Player.AimPoint();
        var line = target.AimPoint() - from;
        return !Space.CastRay(from, line, MathF.Min(line.Length(), maxDistance), PlayerSignlineMask);
    }

    /// <summary>Replaces the hero, where he stands, by a copy of the template.</summary>
    public void SwitchPlayer(SceneObject newPlayerPrefab)
    {
        var old = Retire();
        var helper = currentHelper = Template
            .Copy(newPlayerPrefab, old.Position, old.Rotation)
            .Require<PlayerSetuperHelper>();
        playerRagdollInstance = MakeRagdoll();

        Connect(helper);
        var cameras = CameraManager.Instance;
        if (helper.CameraModeType != cameras.ActivateModeOnStart.Type)
            cameras.ActivateModeOnStart = cameras.GetCameraModeByType(helper.CameraModeType);
        ResetView(helper.CollisionConfigName);
    }

    /// <summary>Goes back to the hero that the scene began with.</summary>
    public void ResetPlayer()
    {
        if (PlayerIsDefault)
            return;

        var old = Retire();
        var helper = currentHelper = GetDefaultHelper();
        helper.Transform.Position = old.Position;
        helper.Transform.Forward = old.Forward;
        helper.SceneObject.SetActive(true);
        playerRagdollInstance = defaultRagdollInstance;

        Connect(helper);
        CameraManager.Instance.ActivateModeOnStart = defaulCameraMode;
        ResetView("Default");
    }

    protected override void OnCreate()
    {
        instance = this;
        SetDefualtPlayer();
    }

    private void SetDefualtPlayer()
    {
        defaultRagdollInstance = PlayerRagdoll;
        DefaultRagdollStuffHelper = defaultRagdollInstance.Require<StuffHelper>();
        DefaultRagdollStuffHelper.DefaultClotheses = DefaultStuffHelper.DefaultClotheses;
        GetDefaultHelper().Initializer.Initialaize();
        defaulCameraMode = CameraManager.Instance.ActivateModeOnStart;
    }

    private SceneObject MakeRagdoll()
    {
        var ragdoll = Template.Copy(Player.Ragdoll);
        ragdoll.SetActive(false);
        return ragdoll;
    }

    /// <summary>Takes the current hero and his ragdoll out of the world; the default ones are kept for later.</summary>
    private Transform Retire()
    {
        var player = Player;
        if (player.Transformer.Alive is { currentForm: TransformerForm.Car } transformer)
            transformer.ResetToRobotForm();
        if (PlayerInteractionsManager.Instance.inVehicle)
            PlayerInteractionsManager.Instance.InstantExitVehicle();
        player.ResetRagdoll();

        // A tank or mech has hidden his model, and the next hero starts on the ground.
        player.rootModel.SetActive(true);
        player.ResetMoveState();
        Controls.SetControlsSubPanel(ControlsType.Character, 0);

        if (!PlayerIsDefault)
        {
            WeaponManager.Instance.ResetShootSFX();
            player.SceneObject.Destroy();
            playerRagdollInstance.Alive?.Destroy();
        }
        player.SceneObject.SetActive(false);
        playerRagdollInstance.Alive?.SetActive(false);
        return player.Transform;
    }

    private void Connect(PlayerSetuperHelper helper)
    {
        PlayerSetuper.SetUpManagers(helper);
        PlayerSetuper.SetUpUI(helper, GetDefaultHelper());
        helper.Initializer.Initialaize();
    }

    private void ResetView(string collisionConfig)
    {
        CameraCollision.Instance.SetCollisionConfig(collisionConfig);
        CameraManager.Instance.ResetCameraMode();
        GameEventManager.Instance.RefreshQwestArrow();
        DefaulPlayer.GetInChildren<SuperKick>(includeInactive: true)?.Reset();
    }
}
