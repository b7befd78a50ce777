namespace Game.Combat;

/// <summary>Shows every shot of the scene at its muzzle, with one light and three bursts, and closes the weapon panel.</summary>
[Order(-500)]
public sealed class WeaponManager : Component
{
    [Required]
    public PointLight FlashLight = null!;

    [Required]
    public GunSFX GunShotSfx = null!;

    [Required]
    public GunSFX LaserShotSfx = null!;

    [Required]
    public GunSFX AlternativeLaserShotSfx = null!;

    /// <summary>When cleared, the light stays on until it is stopped.</summary>
    public bool DoFlash = true;

    /// <summary>Seconds.</summary>
    public float FlashDuration = 0.1f;

    [Required]
    public SceneObject chooseWeaponPanel = null!;

    private float flashTimeout;
    private bool isFlashing;

    /// <summary>None in a scene without one.</summary>
    public static WeaponManager Instance { get; private set; } = null!;

    public void StartShootSFX(Transform muzzle, ShotSFXType type)
    {
        FlashLight.Transform.SetParent(muzzle);
        FlashLight.Transform.LocalPosition = Vector3.Zero;
        FlashLight.Intensity = 1f;
        isFlashing = true;
        flashTimeout = FlashDuration;
        GetShotSFX(type).Emit(muzzle.Position, muzzle.Forward);
    }

    public GunSFX GetShotSFX(ShotSFXType type) =>
        type switch
        {
            ShotSFXType.Laser => LaserShotSfx,
            ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
            _ => GunShotSfx,
        };

    public void StopShootSFX()
    {
        FlashLight.Intensity = 0f;
        isFlashing = false;
    }

    /// <summary>Takes the light back, so that it does not leave the scene with the last shooter.</summary>
    public void ResetShootSFX()
    {
        StopShootSFX();
        FlashLight.Transform.SetParent(Transform);
    }

    public void StartTraceSfx(Transform parent, SceneObject? traceSfx, Vector3 shootDirection, float traceLength) =>
        TraceSFX.Instance.Emit(parent.Position, shootDirection);

    public void CloseWeaponPanel()
    {
        chooseWeaponPanel.SetActive(false);
        UIGame.Instance.Resume();
    }

    protected override void OnCreate()
    {
        Instance = this;
        StopShootSFX();
    }

    protected override void OnFrame()
    {
        if (!DoFlash || !isFlashing)
            return;

        flashTimeout -= Clock.Delta;
        if (flashTimeout < 0f)
            StopShootSFX();
    }
}
