namespace Game.RobotGame;

/// <summary>Fires one of the flying form's weapon slots while its button is held.</summary>
public sealed class FlyPlayerShooter : Component
{
    private LauncherRack weapon = null!;
    private bool shooting;
    private int index;

    public void StartShooting(int weaponIndex) => (index, shooting) = (weaponIndex, true);

    public void StopShooting() => shooting = false;

    protected override void OnStart() => weapon = Require<LauncherRack>();

    protected override void OnDisable() => shooting = false;

    protected override void OnFrame()
    {
        if (shooting)
            weapon.LaunchWeapon(index);
    }
}
