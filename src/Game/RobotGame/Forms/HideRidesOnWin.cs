namespace Game.RobotGame;

/// <summary>Clears the bike and the flying form away for the celebration, as the level does the robot and the car.</summary>
public sealed class HideRidesOnWin : Component
{
    private const float CelebrationDelay = 1f;

    protected override void OnEnable() => LocalGameManager.GameOverEvent += Won;

    protected override void OnDisable() => LocalGameManager.GameOverEvent -= Won;

    private void Won() => CallLater(Hide, CelebrationDelay);

    private void Hide()
    {
        var rides = Require<PlayerStateManager>();
        rides.StopAllRoutines();
        rides.SetActiveControls([rides.bike, rides.flyBike, .. rides.bikeData], false);
    }
}
