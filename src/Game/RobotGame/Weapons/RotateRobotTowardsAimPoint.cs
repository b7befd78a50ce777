namespace Game.RobotGame;

/// <summary>Turns the robot to where its camera looks.</summary>
public sealed class RotateRobotTowardsAimPoint : Component
{
    [Required]
    public Camera robotCamera = null!;

    [Required]
    public Transform robotTransform = null!;

    public void RotateTowardsAimPoint() =>
        robotTransform.Angles = robotTransform.Angles with { Y = robotCamera.Transform.Angles.Y };
}
