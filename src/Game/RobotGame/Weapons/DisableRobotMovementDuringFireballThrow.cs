/*
 * Ties the robot's input lock, an overlay and two optional actions to the static fireball event
 * for as long as this component is enabled.
 */
namespace Game.RobotGame;

/// <summary>Holds the robot still while it throws.</summary>
public sealed class DisableRobotMovementDuringFireballThrow : Component
{
    public SceneObject? overlayImage;
    public Action? eventDuringFireballShooting;
    public Action? eventAfterFireabllShooting;

    private CharacterInput m_RobotInput = null!;

    protected override void OnCreate() => m_RobotInput = Require<CharacterInput>();

    protected override void OnEnable() => CustomWeaponController.ShootingFireballEvent += Block;

    protected override void OnDisable()
    {
        CustomWeaponController.ShootingFireballEvent -= Block;

        // A throw that a transformation cuts short never reports its end.
        if (m_RobotInput.IsLocked)
            Block(false);
    }

    /// <summary>
    /// Can run with true twice in one throw, at its start and as the fireball leaves, so
    /// eventDuringFireballShooting must bear repeating.
    /// </summary>
    private void Block(bool disable)
    {
        (disable ? eventDuringFireballShooting : eventAfterFireabllShooting)?.Invoke();
        overlayImage.Alive?.SetActive(disable);
        m_RobotInput.IsLocked = disable;
    }
}
