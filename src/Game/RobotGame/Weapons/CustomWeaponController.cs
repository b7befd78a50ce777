/*
 * Fires the form's guns and fireball when told to. LaunchBullets only sets a flag, and OnFrame
 * calls Shoot on both guns while it is set and the game is not over. ThrowFireball begins a throw,
 * which a vehicle finishes in a short routine and the robot through ShootDuringAnimation and
 * DisableFireBallShooting. The static event tells listeners of each stage, whichever form is
 * throwing.
 */
namespace Game.RobotGame;

/// <summary>A form's two miniguns and its fireball launcher.</summary>
public sealed class CustomWeaponController : Component
{
    public const string ThrowState = "ThrowFireball";

    /// <summary>A vehicle fires its fireball directly; the robot's throwing clip fires it.</summary>
    public bool isCarWeapon = true;

    /// <summary>Left, then right.</summary>
    public Launcher[] bullets = [];

    [Required]
    public Launcher fireball = null!;
    public bool launchBullets;
    public bool gameOver;

    private Animator? m_Animator;

    public delegate void DisableFireBallButton(bool disable);

    /// <summary>True as any form's throw begins or fires, false when it is over.</summary>
    public static event DisableFireBallButton? ShootingFireballEvent;

    public bool throwingFireBalls { get; private set; }

    public void LaunchBullets(bool canLaunch) => launchBullets = canLaunch;

    public void ThrowFireball()
    {
        ShootingFireballEvent?.Invoke(true);
        throwingFireBalls = true;
        // The throw stays open after this call in both cases; DisableFireBallShooting is what
        // closes it.
        if (isCarWeapon)
            StartRoutine(FireFromVehicle());
        else
            m_Animator?.Play(ThrowState, at: 0f);
    }

    public void ShootDuringAnimation()
    {
        fireball.Shoot();
        // ThrowFireball has already raised true for the same throw, so listeners must cope with
        // hearing it twice.
        ShootingFireballEvent?.Invoke(true);
    }

    public void DisableFireBallShooting()
    {
        throwingFireBalls = false;
        ShootingFireballEvent?.Invoke(false);
    }

    /// <summary>
    /// Swaps only the template that each minigun fires, and false puts the default back; the
    /// fireball is unaffected.
    /// </summary>
    public void UpgradeMiniGun(bool upgrade)
    {
        var templates = LocalGameManager.instance.objectContainer;
        foreach (var gun in bullets)
            gun.Missile = upgrade ? templates.playerMinigunMissileUpgraded : templates.playerMinigunMissileDefault;
    }

    public void StopShooting() => gameOver = true;

    protected override void OnEnable() => LocalGameManager.GameOverEvent += StopShooting;

    protected override void OnStart()
    {
        m_Animator = Get<Animator>();
        fireball.ShowCrosshair = true;
        foreach (var launcher in bullets.Append(fireball))
            launcher.TargetYOffset = LocalGameManager.instance.gameSettings.targetYOffset;
    }

    protected override void OnDisable()
    {
        // Clears both flags below, so a form disabled while firing does not resume when enabled.
        // The event is not raised here, so a listener must deal with a throw cut short by itself.
        LocalGameManager.GameOverEvent -= StopShooting;
        (throwingFireBalls, launchBullets) = (false, false);
    }

    protected override void OnFrame()
    {
        if (gameOver || !launchBullets)
            return;
        foreach (var gun in bullets)
            gun.Shoot();
    }

    private IEnumerator FireFromVehicle()
    {
        yield return Wait.Seconds(0.1f);
        fireball.Shoot();
        DisableFireBallShooting();
    }
}
