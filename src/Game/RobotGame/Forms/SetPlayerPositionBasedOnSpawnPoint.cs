namespace Game.RobotGame;

/// <summary>Starts a form at one of several points.</summary>
[Order(-100)]
public sealed class SetPlayerPositionBasedOnSpawnPoint : Component
{
    public Transform[] spawnPoints = [];

    protected override void OnCreate()
    {
        var point = Chance.Pick(spawnPoints);
        Transform.SetPose(point.Position, point.Rotation);
    }
}
