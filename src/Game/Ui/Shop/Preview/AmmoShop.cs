/*
 * Lends the game camera to a weapon rack and gives it back. InitCamera must run first, since it
 * saves the camera's mode and target, which DeInitShop restores after it starts sliding the last
 * moved weapon home. Weapons move along their local x alone, between 0 and PushStrength.
 */
namespace Game.Ui;

/// <summary>A weapon showroom that borrows the game camera and slides weapons out of their rack.</summary>
public sealed class AmmoShop : Component
{
    private const float ArrivalDistance = 0.1f;

    public WeaponInSale[] Weapons = [];

    /// <summary>The local x of a weapon that is slid out.</summary>
    public int PushStrength = -1;

    /// <summary>Metres a frame.</summary>
    public float PushSpeed = 0.1f;
    /// <summary>
    /// Must be a valid index into Weapons when InitCamera runs; an empty rack makes that call
    /// throw.
    /// </summary>
    public int currentWeapIndex;

    [Required]
    public CameraMode cameraMode = null!;

    private SceneObject? lastMovableObject;
    private CameraMode? oldCameraMode;
    private Transform? oldCameraTarget;

    public void InitCamera()
    {
        var cameras = CameraManager.Instance;
        // Mode and target are read before either is replaced, or there would be nothing to return
        // to.
        oldCameraMode = cameras.GetCurrentCameraMode();
        oldCameraTarget = cameras.CameraTarget;
        cameras.SetMode(cameraMode, false);
        cameras.SetCameraTarget(Weapons[currentWeapIndex].WeaponObject.Transform);
    }

    public void DeInitShop()
    {
        if (lastMovableObject != null)
            StartRoutine(MoveWeapon(lastMovableObject.Transform, forward: false));
        DeInitCamera();
    }

    public void MoveWeaponImmediatly(SceneObject weapon, bool forward)
    {
        // A slide still running would go on changing the position that is set here.
        StopAllRoutines();
        lastMovableObject = weapon;
        weapon.Transform.LocalPosition = PlaceOf(weapon.Transform, forward);
    }

    private void DeInitCamera()
    {
        if (oldCameraTarget != null)
            CameraManager.Instance.SetCameraTarget(oldCameraTarget);
        if (oldCameraMode != null)
            CameraManager.Instance.SetMode(oldCameraMode, false);
    }

    /// <summary>
    /// Only x changes: with a PushStrength of -1, (0, 2, 5) becomes (-1, 2, 5) when slid out.
    /// </summary>
    private Vector3 PlaceOf(Transform weapon, bool forward) =>
        weapon.LocalPosition with
        {
            X = forward ? PushStrength : 0f,
        };

    private IEnumerator MoveWeapon(Transform weapon, bool forward)
    {
        var goal = PlaceOf(weapon, forward);
        // The slide ends once the weapon is within ArrivalDistance, so it may rest slightly short
        // of its goal. At 0.1 a frame, the way from -1 to 0 takes about nine frames.
        while (Vector3.Distance(weapon.LocalPosition, goal) > ArrivalDistance)
        {
            weapon.LocalPosition = Vectors.MoveTowards(weapon.LocalPosition, goal, PushSpeed);
            yield return null;
        }
    }

    /// <summary>A weapon on the rack.</summary>
    public sealed class WeaponInSale
    {
        public string WeaponName = "";
        public WeaponArchetype WeaponArchetype;

        [Required]
        public SceneObject WeaponObject = null!;
        public SceneObject? BulletsObject;
        public float Damage;
        public float AttackSpeed;
        public int Price;
        public int BulletPrice;
    }
}
