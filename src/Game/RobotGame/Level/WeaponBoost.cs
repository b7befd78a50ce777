namespace Game.RobotGame;

/// <summary>
/// What a weapon pickup gives for a while: the car its launcher, or the robot stronger rounds. The timer is one of the
/// level's delayed calls, so a change of form cancels it.
/// </summary>
internal sealed class WeaponBoost(LocalGameManager level)
{
    private const float Seconds = 10f;

    private CustomWeaponController? carWeapons;
    private CustomWeaponController? robotWeapons;

    public void Begin()
    {
        if (DrivenCar.FindPlayers() is { IsActive: true } car)
        {
            if (!car.TryGet(out carWeapons))
                return;
            SetCarLauncher(true);
            level.CallLater(DisableCarProjectileBtn, Seconds);
        }
        else if (Stage.Find<WalkingCharacter>() is { } robot && robot.TryGet(out robotWeapons))
        {
            robotWeapons.UpgradeMiniGun(true);
            level.CallLater(DegradeMinigun, Seconds);
        }
    }

    private void DisableCarProjectileBtn() => SetCarLauncher(false);

    private void DegradeMinigun() => robotWeapons.Alive?.UpgradeMiniGun(false);

    private void SetCarLauncher(bool armed)
    {
        level.newUI.carProjectileButton.SetActive(armed);
        carWeapons.Alive?.fireball.SceneObject.SetActive(armed);
    }
}
