/*
 * A shot and the crosshair take separate paths that meet on the screen. ShootFromCamera finds the
 * point under the drawn crosshair, aims at it from the weapon and goes through ShootFromAt to
 * CastWithRay, which fills the one shared CastResult. Meanwhile a repeating search casts from the
 * crosshair's rest point and keeps a target, and OnFrame slides the crosshair towards that
 * target's place on the screen. With auto-aim on, the slid crosshair therefore bends the shots
 * too. OnStart settles the camera that both paths use.
 */
namespace Game.Combat;

/// <summary>Turns shots into rays, and slides the crosshair onto whoever stands under it.</summary>
[Order(-500)]
public sealed class TargetManager : Component
{
    /// <summary>How far into a vehicle a shot looks for its occupants, in metres.</summary>
    private const float VehiclePierceRange = 4f;
    private const string AutoAimKey = "AutoAim";

    /// <summary>
    /// Used only by the search for a target. Shots, and the point they converge on, use
    /// ShootingLayerMask, so a layer set in just one of the two can draw the crosshair without
    /// stopping shots, or the reverse.
    /// </summary>
    public LayerSet AimingLayerMask;
    public LayerSet ShootingLayerMask;
    public bool HideCrosshair;

    [Required]
    public Picture CrosshairImage = null!;
    public Colour CrosshairColor = Colour.White;

    /// <summary>Where the crosshair rests.</summary>
    [Required]
    public UiRect CrosshairStart = null!;
    /// <summary>
    /// Times the frame time, this is the share of the remaining way covered in a frame: 1 at 0.02 s
    /// closes 2% of the gap. The share is clamped to 1, so a high speed snaps to the goal and
    /// cannot overshoot.
    /// </summary>
    public float autoAimPositioningSpeed = 1f;

    /// <summary>Seconds between two looks for a target.</summary>
    public float aimingUpdateRate = 0.5f;
    public Toggle? AutoAimToggle;

    /// <summary>Left unset, the camera manager's.</summary>
    public Camera Camera = null!;
    public Vector3 HumanoidWeaponHoldPosition = Vector3.UnitY;

    /// <summary>
    /// Reused by CastPastHero to avoid an allocation per ray. Its length caps how many hits one ray
    /// can look through, those on the hero and his vehicle included.
    /// </summary>
    private readonly Hit[] sighted = new Hit[4];
    private readonly CastResult castResult = new();
    private Vector3 autoAimOffset;
    /// <summary>
    /// Where the crosshair is heading; RopeAimPosition trails behind it.
    /// </summary>
    private Vector3 crosshairImagePosition;

    /// <summary>None in a scene without one.</summary>
    public static TargetManager Instance { get; private set; } = null!;

    public bool UseAutoAim { get; set; }
    public bool MoveCrosshair { get; set; } = true;
    public bool ColorCrosshair { get; set; } = true;
    public Transform? AutoAimTarget { get; private set; }

    /// <summary>The smoothed crosshair point, in screen pixels.</summary>
    public Vector3 RopeAimPosition { get; private set; }
    public Vector3 CurrCrosshairPosition => CrosshairImage.Transform.Position;
    /// <summary>
    /// A world-space offset despite its name: the stored local offset turned by the target's
    /// present rotation, so the aim point follows a turning body.
    /// </summary>
    public Vector3 TargetLocalOffset => AutoAimTarget.Alive?.ToWorldDirection(autoAimOffset) ?? Vector3.Zero;

    internal static LayerSet CharacterLayer => LayerSet.Named("Character", "Limb");

    private bool HasCrosshair => CrosshairImage != null && CrosshairStart != null;
    private Vector3 RestPoint => CrosshairStart.Transform.Position;

    /// <summary>
    /// Starts at the rest point, not at the drawn crosshair, so that the search does not depend on
    /// where auto-aim has already slid the image.
    /// </summary>
    public Ray GetCameraScreenPointToRay() => Camera.ScreenRay(RestPoint.XY);

    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? customWeapon = null) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon.Alive?.AttackDistance ?? 0f, customWeapon);

    /// <summary>
    /// Shoots from the weapon (by default the player's) at what lies under the crosshair. A humanoid's shot starts
    /// level with its body, since a muzzle may poke through a wall.
    /// </summary>
    public CastResult ShootFromCamera(
        HitEntity owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance = 0f,
        RangedWeapon? customWeapon = null,
        bool humanoidShoot = false
    )
    {
        var weapon = customWeapon.Alive
            ?? PlayerManager.Instance.WeaponController.CurrentWeapon as RangedWeapon
            ?? throw new InvalidOperationException("A crosshair shot needs a ranged weapon");

        var origin = weapon.Muzzle.Position;
        if (humanoidShoot)
        {
            // Keeps only the muzzle's sideways offset, takes the height from the hold position and
            // sets the depth to 0. With the default hold position, a muzzle at local (0.3, 1.4,
            // 0.8) gives an origin at local (0.3, 1, 0).
            var sideways = owner.Transform.ToLocalPoint(origin).X;
            origin = owner.Transform.ToWorldPoint(new Vector3(sideways, HumanoidWeaponHoldPosition.Y, 0f));
        }

        var direction = (PointUnderCrosshair() - origin).Normalised;
        // Something closer to the camera than the muzzle puts the aim point behind the weapon, and
        // the shot would fly backwards. A negative dot product means more than 90 degrees off the
        // muzzle, and the camera's direction is used instead.
        if (!weapon.IgnoreMuzzleDirection && Vector3.Dot(direction, weapon.Muzzle.Forward) < 0f)
            direction = Camera.Transform.Forward;

        // Scatter is added to a unit vector, so its length sets the spread: 0.1 at right angles
        // turns the shot by about 5.7 degrees.
        shotDirVector = (direction + scatterVector).Normalised;
        return ShootFromAt(owner, origin, shotDirVector, maxShotDistance);
    }

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float range = 0f) =>
        ShootFromAt(owner, owner.Transform.Position + HumanoidWeaponHoldPosition, direction, range);

    public CastResult ShootFromAt(HitEntity owner, Vector3 from, Vector3 direction, float range = 0f) =>
        CastWithRay(owner, new Ray(from, direction), range);

    /// <summary>A range of 0 reaches as far as the camera sees.</summary>
    public CastResult CastWithRay(HitEntity owner, Ray ray, float range = 0f)
    {
        if (range <= 0f)
            range = Camera.FarClip;

        // Written as a miss at full range first, since the object still holds the previous cast;
        // RecordHit then overwrites it if the ray meets something.
        castResult.TargetObject = null;
        castResult.HitEntity = null;
        castResult.TargetType = TargetType.None;
        castResult.HitVector = ray.Direction;
        castResult.RayLength = range;
        castResult.HitPosition = ray.PointAt(range);
        if (Space.CastRay(ray, out var hit, range, ShootingLayerMask))
            RecordHit(owner, hit);
        return castResult;
    }

    public void LoadAutoAim()
    {
        UseAutoAim = BaseProfile.ResolveValue(AutoAimKey, true);
        AutoAimToggle.Alive?.SetSilently(UseAutoAim);
    }

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    public void ChangeAutoAim()
    {
        if (!HasCrosshair)
            return;

        UseAutoAim = !UseAutoAim;
        AutoAimToggle.Alive?.SetSilently(UseAutoAim);
        // With auto-aim off, OnFrame no longer moves the image. Without this step it would stay
        // where it last slid, and shots would keep going through that point.
        CrosshairImage.Transform.Position = RestPoint;
        SaveAutoAim();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Camera = Camera.Alive ?? CameraManager.Instance.MirelCamera.Alive ?? Camera.Main!;
        if (CrosshairImage == null)
            Log.Warning("Crosshair Image is not set!", this);
        if (!HasCrosshair)
            return;

        // Both start at rest, or the crosshair would first slide in from the screen's origin.
        RopeAimPosition = crosshairImagePosition = RestPoint;
        CallRepeating(FindAutoAimTarget, 0f, aimingUpdateRate);
        LoadAutoAim();
    }

    protected override void OnFrame()
    {
        if (!HasCrosshair)
            return;

        // Moves towards the goal set in the previous frame, as UpdateCrosshair runs later. From
        // 100 to a goal of 200 with a share of 0.1, it goes to 110, then 119.
        RopeAimPosition = Vector3.Lerp(
            RopeAimPosition,
            crosshairImagePosition,
            Scalar.Clamp01(autoAimPositioningSpeed * Clock.Delta)
        );
        if (UseAutoAim)
            CrosshairImage.Transform.Position = RopeAimPosition;

        CrosshairImage.Enabled = !HideCrosshair;
        if (!HideCrosshair)
            UpdateCrosshair();
    }

    private void UpdateCrosshair()
    {
        // A target that has gone back to its pool lies at the origin.
        var target = AutoAimTarget.Alive is { IsActive: true } present ? present : null;
        crosshairImagePosition =
            target != null && MoveCrosshair
                ? Camera.WorldToScreen(target.Position + TargetLocalOffset) with
                {
                    Z = 0f,
                }
                : RestPoint;
        CrosshairImage.Colour = target != null && ColorCrosshair && UseAutoAim ? Colour.Red : CrosshairColor;
    }

    private void FindAutoAimTarget()
    {
        // Cleared first, so a search that finds nobody drops the old target. One that is found is
        // followed until the next search.
        AutoAimTarget = null;
        if (!Enabled || !CastPastHero(GetCameraScreenPointToRay(), AimingLayerMask, out var hit))
            return;
        // Only the first hit past the hero counts: a wall on an aiming layer hides whoever stands
        // behind it.
        if (hit.Collider.Get<HitEntity>() is not { IsDead: false } entity)
            return;

        AutoAimTarget = entity.Transform;
        autoAimOffset = entity.NPCShootVectorOffset;
    }

    private Vector3 PointUnderCrosshair()
    {
        var ray = Camera.ScreenRay(CurrCrosshairPosition.XY);
        return CastPastHero(ray, ShootingLayerMask, out var hit) ? hit.Point : ray.PointAt(Camera.FarClip);
    }

    /// <summary>
    /// The camera looks from behind the hero, who is never what he aims at; nor is what he drives, which a view
    /// from above and behind looks across.
    /// </summary>
    internal bool CastPastHero(Ray ray, LayerSet layers, out Hit nearest)
    {
        var interactions = PlayerInteractionsManager.HasInstance ? PlayerInteractionsManager.Instance : null;
        var driven = interactions != null && interactions.IsDrivingAVehicle() ? interactions.LastDrivableVehicle : null;
        foreach (var hit in sighted.AsSpan(0, Space.CastRayAll(ray, sighted, Camera.FarClip, layers)))
        {
            nearest = hit;
            // Looks up through the parents, so colliders on the hero's limbs are passed over as
            // well.
            if (
                hit.Collider.GetInParent<Player>() == null
                && (driven == null || !hit.Collider.Transform.IsWithin(driven.Transform))
            )
                return true;
        }
        nearest = default;
        return false;
    }

    private void RecordHit(HitEntity owner, Hit hit)
    {
        castResult.TargetObject = hit.SceneObject;
        castResult.TargetType = TargetType.Default;
        castResult.HitPosition = hit.Point;
        castResult.HitNormal = hit.Normal;
        castResult.RayLength = hit.Distance;

        var entity = hit.Collider.Get<HitEntity>();
        if (entity == null || entity == owner)
            return;

        castResult.HitEntity = entity;
        // The dead and friends are still reported in HitEntity, but the type stays Default; only
        // TargetType tells whether the hit was on an enemy.
        if (entity.IsDead || owner.IsFriendOf(entity))
            return;

        castResult.TargetType = TargetType.Enemy;
        if (entity is VehicleStatus)
            PierceVehicle();
    }

    private void PierceVehicle()
    {
        var onward = new Ray(castResult.HitPosition, castResult.HitVector);
        if (
            !Space.CastRay(onward, out var hit, VehiclePierceRange, CharacterLayer)
            || !hit.Collider.TryGet<HitEntity>(out var occupant)
        )
            return;

        // The occupant takes the vehicle's place as the one hit. TargetObject, HitNormal and
        // RayLength still describe the vehicle's surface.
        castResult.HitEntity = occupant;
        castResult.HitPosition = hit.Point;
    }
}
