namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>The health bars that float over the enemies.</summary>
public static class EnemyBarPlaytests
{
    [Playtest(SlowToo = true)]
    public static void AnEnemyCarsBarStaysOffTheRobot(Pilot pilot)
    {
        float Lift(SceneObject enemy) => enemy.Transform.Find("Health")!.Position.Y - enemy.Transform.Position.Y;

        pilot.BeginLevel(SelectedModeType.SURVIVAL, peaceful: true);
        Stage.FindNamed(LocalGameManager.TrafficContainerName)!.SetActive(false);
        var car = pilot.Summon("Enemy car", 20f);
        car.Require<Body>().IsKinematic = true;
        pilot.Wait(0.3f);
        var ownHeight = Lift(car);
        pilot.CheckBetween(1.5f, 4f, ownHeight, "a far car's bar over its roof");

        car.Transform.Position = pilot.Form.Position + Camera.Main!.Transform.Forward.Flat.Normalised * 2.5f;
        pilot.Wait(0.6f);
        pilot.Shot("enemy-bar-at-the-robot");
        var robotTop = pilot.Form.Require<Collider>().Bounds.Max.Y;
        pilot.Check(
            car.Transform.Find("Health")!.Position.Y > robotTop,
            "the bar of a car at the robot stands over its head"
        );

        car.Transform.Position = pilot.Form.Position + Camera.Main!.Transform.Forward.Flat.Normalised * 20f;
        pilot.Wait(0.6f);
        pilot.CheckBetween(ownHeight - 0.01f, ownHeight + 0.01f, Lift(car), "the bar back over the roof once apart");
    }
}
