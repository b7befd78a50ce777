namespace Engine.Animation;

/// <summary>What a human figure looks at and reaches for, on top of its clips. Set anew in every pose pass.</summary>
public sealed class PoseGoals
{
    public LookGoal Look { get; } = new();
    public LimbGoal LeftHand { get; } = new();
    public LimbGoal RightHand { get; } = new();
    public LimbGoal LeftFoot { get; } = new();
    public LimbGoal RightFoot { get; } = new();

    internal void Apply(HumanSkeleton bones, Vector3 ahead)
    {
        // Looking turns the chest and with it the shoulders, so it comes before the arms.
        Look.Apply(bones, ahead);
        LeftHand.Apply(bones[HumanBone.LeftUpperArm], bones[HumanBone.LeftForearm], bones[HumanBone.LeftHand], -ahead);
        RightHand.Apply(
            bones[HumanBone.RightUpperArm],
            bones[HumanBone.RightForearm],
            bones[HumanBone.RightHand],
            -ahead
        );
        LeftFoot.Apply(bones[HumanBone.LeftThigh], bones[HumanBone.LeftShin], bones[HumanBone.LeftFoot], ahead);
        RightFoot.Apply(bones[HumanBone.RightThigh], bones[HumanBone.RightShin], bones[HumanBone.RightFoot], ahead);
    }
}
