namespace Game.City;

/// <summary>Marks a traffic car as a robot in disguise, as tough as that robot.</summary>
public sealed class CarTransformer : Component
{
    [Required]
    public SceneObject NPCRobotPrefab = null!;

    protected override void OnStart()
    {
        var robot = NPCRobotPrefab.GetInChildren<HumanoidStatusNPC>(includeInactive: true)!;
        var car = GetInChildren<VehicleStatus>()!;
        car.Health.Setup(robot.Health.Max, robot.Health.Max);
        car.Defence.Set(robot.Defence);
        car.ExperienceForAKill = robot.ExperienceForAKill;
    }
}
