/*
 * Hands its two foot triggers to the Footsteps above it on start, so the model must be parented by
 * then.
 */
namespace Game.RobotGame;

/// <summary>Lets each robot model bring its own feet.</summary>
public sealed class SetParentFootPoints : Component
{
    [Required]
    public FootTrigger leftTrigger = null!;

    [Required]
    public FootTrigger rightTrigger = null!;

    protected override void OnStart()
    {
        var footsteps = GetInParent<Footsteps>()!;
        (footsteps.LeftFoot, footsteps.RightFoot) = (leftTrigger, rightTrigger);
    }
}
