/*
 * Hands the scene's references over from the default hero to another one: camera and minimap
 * targets, stat displays, weapon displays and buttons, which are then shown according to the
 * helper's abilities. Models are swapped by copying a prefab into the old model's place and
 * pointing the hero's components at the copy. The class keeps no changing state, so callers supply
 * the helpers and models each time. Objects are found by fixed paths, and renaming a node of the
 * rig or the controls breaks the lookup.
 */
namespace Game.Hero;

/// <summary>Connects another hero, or another model, to a scene that was built for the default one.</summary>
public static class PlayerSetuper
{
    public const string MainPanel = "Canvas/Game/Main/";
    public const string CharacterControls = "Canvas/Game/Controls/Character/";

    /// <summary>
    /// Paths from a model's root. The old and the new model must both have these bones, since the
    /// attachment points are moved from one to the other.
    /// </summary>
    private const string RightHand = "metarig/hips/spine/chest/shoulder.R/upper_arm.R/forearm.R/hand.R";
    private const string LeftHand = "metarig/hips/spine/chest/shoulder.L/upper_arm.L/forearm.L/hand.L";

    private static readonly ControlsType[] AllControlsPanels =
    [
        ControlsType.Moto,
        ControlsType.Car,
        ControlsType.Copter,
        ControlsType.Mech,
        ControlsType.Tank,
    ];

    private static readonly (string Hand, string Name)[] AttachmentPoints =
    [
        (RightHand, "WeaponsPlaceholder"),
        (RightHand, "HookPlaceholder"),
        (LeftHand, "LeftWeaponsPlaceholder"),
    ];

    public static void SetUpManagers(PlayerSetuperHelper helper)
    {
        CameraManager.Instance.SetCameraTarget(helper.Transform);
        MiniMap.Instance.Alive?.SetTarget(helper.SceneObject);
    }

    /// <summary>Gives the hero the default one's displays, and shows the buttons for what he can do.</summary>
    public static void SetUpUI(PlayerSetuperHelper helper, PlayerSetuperHelper defaultHelper, SceneObject? UIGO = null)
    {
        helper.WeaponController.AmmoText = defaultHelper.WeaponController.AmmoText;
        helper.WeaponController.WeaponImage = defaultHelper.WeaponController.WeaponImage;
        // The right side is evaluated only if this hero has a SuperKick; only then must the
        // default hero have one, active or not.
        helper
            .GetInChildren<SuperKick>()
            ?.SuperKickButton = defaultHelper.GetInChildren<SuperKick>(includeInactive: true)!.SuperKickButton;
        helper.PlayerScript.Health.StatDisplay = defaultHelper.PlayerScript.Health.StatDisplay;
        helper.PlayerScript.stats.stamina.StatDisplay = defaultHelper.PlayerScript.stats.stamina.StatDisplay;

        var (motion, defaultMotion) = (helper.AnimationController, defaultHelper.AnimationController);
        motion.sprintButton = defaultMotion.sprintButton;
        motion.shootRopeButtons = defaultMotion.shootRopeButtons;
        motion.flyInputs = defaultMotion.flyInputs;
        // Runs after the assignment above, so that it switches the buttons taken over from the
        // default hero. Entries must not be null here, while the flying inputs below may have
        // gaps.
        foreach (var button in motion.shootRopeButtons)
            button.SetActive(helper.Rope);
        foreach (var button in motion.flyInputs)
            button?.SetActive(helper.SuperFly);

        ShowTransformationButtons(helper, (UIGO ?? UIGame.Instance.SceneObject).Transform);
    }

    /// <summary>The weapon and rope points move to the new model's hands. The old model is left to the caller.</summary>
    public static SceneObject SwitchModel(PlayerSetuperHelper helper, SceneObject modelPrefab, SceneObject oldModel)
    {
        var model = CopyInPlaceOf(modelPrefab, oldModel);
        // The points keep their local pose, so a weapon sits in the new hand as it did in the old
        // one. This has to happen before the caller destroys the old model, or the points would go
        // with it.
        foreach (var (hand, name) in AttachmentPoints)
            oldModel.Transform.Find(hand)!.Find(name)!.SetParent(model.Transform.Find(hand), keepWorld: false);

        // The controller, the animator and the transformer each keep their own reference to the
        // model, so all of them must be changed together.
        helper.AnimationController.characterModel = model;
        helper.Require<Animator>().Model = model.Transform;
        if (helper.CanTransform)
            helper.Require<Transformer>().robotModel = model;
        return model;
    }

    public static void SwitchTransformationModel(
        PlayerSetuperHelper helper,
        SceneObject modelPrefab,
        SceneObject oldModel
    )
    {
        var model = CopyInPlaceOf(modelPrefab, oldModel);
        // Stays hidden until the Transformer starts an animation. Its Init takes the animator from
        // this model, so the swap belongs before Init.
        model.SetActive(false);
        helper.Require<Transformer>().transformationModel = model;
        oldModel.Destroy();
    }

    /// <summary>A hero who transforms neither gets into vehicles nor out of them.</summary>
    private static void ShowTransformationButtons(PlayerSetuperHelper helper, Transform hud)
    {
        Show(hud, CharacterControls + "OnGroundControls/Transformation", helper.CanTransform);
        Show(hud, CharacterControls + "OnGroundControls/GetInButton", !helper.CanTransform);
        // A hero whose only transformation panel is Car gets that button on the car panel alone,
        // and loses the get-out button on all the panels listed.
        foreach (var type in AllControlsPanels)
        {
            var panel = ControlsPanelManager.Instance.GetControlPanel(type);
            Show(panel, "Transformation", helper.TransformationControlsPanels.Contains(type));
            Show(panel, "GetOutButton", !helper.CanTransform);
        }
    }

    /// <summary>
    /// Throws when nothing lies at the path, so every panel passed in must have the named button.
    /// </summary>
    private static void Show(Transform under, string path, bool shown) =>
        under.Find(path)!.SceneObject.SetActive(shown);

    private static SceneObject CopyInPlaceOf(SceneObject template, SceneObject old)
    {
        var model = Template.Copy(template, old.Transform.Position, old.Transform.Rotation, old.Transform.Parent);
        foreach (var skin in model.GetAllInChildren<SkinnedMeshView>())
            (skin.CastsShadows, skin.ReceivesShadows) = (true, false);
        return model;
    }
}
