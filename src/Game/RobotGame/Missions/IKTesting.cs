namespace Game.RobotGame;

/// <summary>Holds a figure's hands and feet to four targets, such as the rungs of a ladder.</summary>
public sealed class IKTesting : Component
{
    public bool useIK;

    [Required]
    public Transform leftHandIK = null!;

    [Required]
    public Transform rightHandIk = null!;

    [Required]
    public Transform leftFootIk = null!;

    [Required]
    public Transform rightFootIk = null!;

    protected override void OnPose(int layer)
    {
        if (!useIK)
            return;
        var goals = Require<Animator>().Goals;
        goals.LeftHand.Reach(leftHandIK);
        goals.RightHand.Reach(rightHandIk);
        goals.LeftFoot.Reach(leftFootIk);
        goals.RightFoot.Reach(rightFootIk);
    }
}
