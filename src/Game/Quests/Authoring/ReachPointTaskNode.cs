/*
 * Builds a ReachPointTask with a position read once, at conversion, from PointPosition or from the
 * node itself when no point is set.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="ReachPointTask"/>.</summary>
public sealed class ReachPointTaskNode : TaskNode
{
    public Transform? PointPosition;
    public float AdditionalPointRadius;

    public override BaseTask ToPo() =>
        ToPoBase(
            new ReachPointTask
            {
                PointPosition = PositionOf(PointPosition),
                AdditionalPointRadius = AdditionalPointRadius,
            }
        );
}
