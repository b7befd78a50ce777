/*
 * Runs the preview room from the shop's opening and closing events and from calls to ShowItem.
 * ShowItem places the figure, sends the camera off, clears away the previous model and outfit,
 * puts the new item on the figure or a stand, then dresses and animates the figure. The camera
 * does not jump: SendCameraTo only records a target, and OnFrame moves towards it until needToMove
 * falls. The optional background fade follows the same flag, covering the view at the start of a
 * glide and clearing it again.
 */
namespace Game.Ui;

/// <summary>The preview room: shows the selected item on a figure or a stand, with a camera that glides between stations.</summary>
public sealed class PreviewManager : Component
{
    private const float OpenCameraDepth = 2f;
    private const float ClosedCameraDepth = -2f;
    private const float ArrivalDistance = 0.01f;
    private const float ArrivalAngle = 1f;
    private const float CoveredAlpha = 0.95f;
    private const float ClearAlpha = 0.05f;

    private static readonly string[] PreviewWeaponKeys =
    [
        "MeleeWeaponID",
        "AdditionalWeaponID",
        "MainWeaponID",
        "HeavyWeaponID",
        "UniversalWeaponID",
        "SpecialWeaponID",
    ];

    /// <summary>
    /// The slots whose attachment points FitDummyTo copies from the player's default figure to the
    /// preview figure.
    /// </summary>
    private static readonly SkinSlot[] FittedSlots =
    [
        SkinSlot.Hat,
        SkinSlot.Glass,
        SkinSlot.Mask,
        SkinSlot.LeftBracelet,
        SkinSlot.RightBracelet,
        SkinSlot.LeftHuckle,
        SkinSlot.RightHuckle,
    ];

    [Required]
    public SceneObject ShopObject = null!;

    [Required]
    public SceneObject PreviewDummy = null!;

    [Required]
    public Camera PreviewCamera = null!;

    /// <summary>Times the physics step, the share of the way covered in a frame; so is the fade's.</summary>
    public float CameraLerpMult = 5f;
    public int FadeOutSpeedMultipler = 10;
    public bool UseFadeOut;
    public CamPositionToTransform[] CamPositionsToTransforms = [];
    public DummyPositionToTransform[] DummyPositionsToTransforms = [];
    public ItemPositionToTransform[] ItemPositionsToTransforms = [];

    private PrevewAnimationController animController = null!;
    private PreviewStuffHelper previewHelper = null!;
    private PreviewRotator rotator = null!;
    private Picture background = null!;
    /// <summary>
    /// The model that ShowModel made last, kept so that the next ShowItem can destroy it. Null
    /// while the item is shown purely as an outfit.
    /// </summary>
    private SceneObject? currentPreviewObject;
    private Transform? cameraTargetTransform;
    private float currentAddCameraDistance;
    /// <summary>
    /// Raised by SendCameraTo and lowered by GlideCamera once both position and angle are within
    /// tolerance.
    /// </summary>
    private bool needToMove;
    /// <summary>
    /// True once the background has covered the view during the current glide, so that it clears
    /// for the rest of the way instead of covering again.
    /// </summary>
    private bool faded;

    public static PreviewManager Instance { get; private set; } = null!;

    public Loadout PreviewLoadout { get; private set; } = new();

    public void OnShopOpening()
    {
        ShopObject.SetActive(true);
        PreviewCamera.Depth = OpenCameraDepth;
        CameraManager.Instance.SetCameraStatus(false);
        ResetRotators();
    }

    public void OnShopClosed()
    {
        ShopObject.SetActive(false);
        PreviewCamera.Depth = ClosedCameraDepth;
        CameraManager.Instance.SetCameraStatus(true);
    }

    public void ResetRotators() => rotator.ResetRotators();

    /// <summary>
    /// Starts from the player's current skin with 0, meaning no item, under every weapon key.
    /// </summary>
    public void ResetPreviewLoadout() =>
        PreviewLoadout = new Loadout
        {
            Weapons = PreviewWeaponKeys.ToDictionary(key => key, _ => 0),
            Skin = new(PlayerStoreProfile.CurrentLoadout.Skin),
        };

    /// <param name="showOrigin">Shows the player's own outfit in place of the item.</param>
    public void ShowItem(ShopItem entry, bool showOrigin)
    {
        var item = entry.GameItem;
        var view = item.PreviewVariables;
        PlaceDummy(view);
        // A station missing from the table gives null, which Checked logs; the camera then keeps
        // its former target.
        var station = Array.Find(CamPositionsToTransforms, pair => pair.CamPosition == view.CameraPosition);
        SendCameraTo(Checked(station?.CamTransform), view.AdditionalCameraDistance);

        // The field holds a single model, so the old one has to go before PutOnPreview stores
        // another.
        currentPreviewObject.Alive?.Destroy();
        currentPreviewObject = null;
        ResetPreviewLoadout();
        if (!showOrigin)
            PutOnPreview(item);
        // The wardrobe is made after the reset and the fitting, because ResetPreviewLoadout
        // replaces the loadout object and an earlier wardrobe would hold the old one.
        new Wardrobe(previewHelper, PreviewLoadout).Dress();
        AnimateDummy(item);
    }

    public void AnimateDummy(GameItem item) =>
        animController.SetPreviewAnimation(item.PreviewVariables.PreviewAnimation);

    protected override void OnCreate()
    {
        Instance = this;
        animController = PreviewDummy.Require<PrevewAnimationController>();
        previewHelper = PreviewDummy.Require<PreviewStuffHelper>();
        rotator = Require<PreviewRotator>();
        // This needs PlayerManager, and the lines below need ShopManager with its links, so both
        // must exist before the preview room is created.
        FitDummyTo(PlayerManager.Instance.DefaultStuffHelper);
        ResetPreviewLoadout();

        var shop = ShopManager.Instance;
        shop.ShopOpeningEvent += OnShopOpening;
        shop.ShopCloseningEvent += OnShopClosed;
        background = shop.Links.Background;
        ShopObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The glide goes first because it may lower needToMove, which the fade reads in the same
        // frame.
        if (needToMove)
            GlideCamera(cameraTargetTransform!);
        if (UseFadeOut)
            FadeBackground();
    }

    /// <summary>
    /// Reports a missing station and passes the null on, leaving the caller to skip its step.
    /// </summary>
    private static Transform? Checked(Transform? station)
    {
        if (station == null)
            Log.Error("Для выбранной позиции не задан соответствующий трансформ!");
        return station;
    }

    private void FitDummyTo(StuffHelper hero)
    {
        previewHelper.DefaultClotheses = hero.DefaultClotheses;
        foreach (var slot in FittedSlots)
        {
            // A slot is fitted only if both figures have a placeholder for it; otherwise the
            // preview figure keeps its own pose there.
            if (hero.GetPlaceholder(slot) is not { } source || previewHelper.GetPlaceholder(slot) is not { } copy)
                continue;

            copy.SetLocalPose(source.LocalPosition, source.LocalRotation);
            copy.LocalScale = source.LocalScale;
        }
    }

    private void PlaceDummy(PreviewVariables view)
    {
        var station = Array.Find(DummyPositionsToTransforms, pair => pair.DummyPosition == view.DummyPosition);
        if (Checked(station?.DummyTransform) is not { } stand)
            return;

        // The parent is set first because the pose on the next line is local to the stand.
        PreviewDummy.Transform.SetParent(stand);
        PreviewDummy.Transform.SetLocalPose(view.PositionOffset, Quaternion.Identity);
    }

    private void PutOnPreview(GameItem item)
    {
        // Matches the declared type together with the class. An item whose class does not fit one
        // of the four named types gets a warning and no preview, while a type not named here goes
        // on a stand.
        switch (item.Type, item)
        {
            case (ItemsTypes.Weapon, GameItemWeapon):
                ShowModel(item, previewHelper.PreviewWeaponPlaceholder, Vector3.Zero);
                break;
            case (ItemsTypes.Clothes, GameItemSkin) or (ItemsTypes.Accessory, GameItemAccessory):
                // The cast relies on GameItemAccessory being a kind of GameItemSkin.
                TryOn((GameItemSkin)item);
                break;
            case (ItemsTypes.Ability, GameItemAbility ability):
                // Skins go on in array order, so where two of them overlap the later one stays.
                Array.ForEach(ability.RelatedSkins, TryOn);
                if (item.PreviewVariables.PreviewModel != null)
                    ShowOnStand(item);
                break;
            case (ItemsTypes.Weapon, _):
                Log.Warning("Trying to preview unknown item as weapon.");
                break;
            case (ItemsTypes.Clothes, _):
                Log.Warning("Trying to preview unknown item as skin.");
                break;
            case (ItemsTypes.Accessory, _):
                Log.Warning("Trying to preview unknown item as accessory.");
                break;
            case (ItemsTypes.Ability, _):
                Log.Warning("Trying to preview unknown item as ability.");
                break;
            default:
                ShowOnStand(item);
                break;
        }
    }

    private void TryOn(GameItemSkin skin)
    {
        // Anything worn in a needed slot is taken off whole, from its other slots too. If item 7
        // fills Hat and Mask and skin 9 needs Hat, both slots drop to 0 and then Hat becomes 9,
        // leaving Mask empty.
        foreach (var slot in skin.OccupiedSlots)
        {
            if (StuffManager.ItemWithId(PreviewLoadout.IdIn(slot)) is GameItemSkin worn)
                PreviewLoadout.Fill(worn.OccupiedSlots, 0);
        }
        PreviewLoadout.Fill(skin.OccupiedSlots, skin.ID);
    }

    private void ShowOnStand(GameItem item)
    {
        var view = item.PreviewVariables;
        var station = Array.Find(ItemPositionsToTransforms, pair => pair.ItemPosition == view.ItemPosition);
        ShowModel(item, station?.ItemTransform, view.PositionOffset);
    }

    private void ShowModel(GameItem item, Transform? parent, Vector3 offset)
    {
        if (item.PreviewVariables.PreviewModel is not { } model)
        {
            Log.Info("Невозможно отобразить предмет, т.к не задана превью модель!");
            return;
        }

        if (Checked(parent) == null)
            return;

        currentPreviewObject = Template.Copy(model, parent);
        currentPreviewObject.Transform.SetLocalPose(offset, Quaternion.Identity);
    }

    private void SendCameraTo(Transform? station, float extraDistance)
    {
        // Asking again for the same station and distance changes nothing, so picking items that
        // share a view does not restart the fade.
        if (station == null || (station == cameraTargetTransform && extraDistance == currentAddCameraDistance))
            return;

        cameraTargetTransform = station;
        currentAddCameraDistance = extraDistance;
        faded = false;
        needToMove = true;
    }

    /// <summary>Time stands still in the shop, so the glide and the fade go by the player's watch.</summary>
    private static float Sixtieths => MathF.Min(Clock.RealDelta, Clock.LongestFrame) * 60f;

    private void GlideCamera(Transform station)
    {
        var camera = PreviewCamera.Transform;
        // A share of the remaining way, so the camera slows as it nears. With a step of 0.02 and a
        // multiplier of 5 it covers a tenth in a sixtieth of a second and a fifth in a thirtieth;
        // the clamp prevents overshooting.
        var share = Scalar.Clamp01(Clock.Step * CameraLerpMult * Sixtieths);
        // The goal lies behind the station along the camera's own forward axis. That axis turns
        // during the glide, so the goal is worked out anew each frame.
        var goal = station.Position - camera.Forward * currentAddCameraDistance;
        var isAway = Vector3.Distance(camera.Position, goal) > ArrivalDistance;
        var isAskew = Rotation.Angle(camera.Rotation, station.Rotation) > ArrivalAngle;
        if (isAway)
            camera.Position = Vector3.Lerp(camera.Position, goal, share);
        if (isAskew)
            camera.Rotation = Rotation.Slerp(camera.Rotation, station.Rotation, share);
        // Both tests were made before this frame's move, so the flag falls on the frame after the
        // camera comes within tolerance.
        needToMove = isAway || isAskew;
    }

    private void FadeBackground()
    {
        // Alpha heads for 1 until the view has been covered once, then for 0 even if the camera is
        // still moving. With a step of 0.02 and a multiplier of 10, at sixty frames a second, it
        // goes 0, 0.2, 0.36 and passes 0.95 on the fourteenth frame.
        var covering = needToMove && !faded;
        var alpha = Scalar.Lerp(
            background.Colour.A,
            covering ? 1f : 0f,
            Scalar.Clamp01(Clock.Step * FadeOutSpeedMultipler * Sixtieths)
        );
        background.Colour = background.Colour.WithAlpha(alpha);
        // The lerp only approaches its ends, hence the two thresholds. Once clear, faded stays
        // true while the camera moves, which prevents a second cover, and falls when it stops,
        // ready for the next glide.
        if (covering)
            faded = alpha >= CoveredAlpha;
        else if (alpha < ClearAlpha)
            faded = needToMove;
    }
}
