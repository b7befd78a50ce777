/*
 * Builds an EnterArenaTask whose position is read once, at conversion, from HighlightPoint or,
 * without one, from the node itself.
 */
namespace Game.Quests;

/// <summary>Authors an <see cref="EnterArenaTask"/>.</summary>
public sealed class EnterArenaTaskNode : TaskNode
{
    public Transform? HighlightPoint;
    public float AdditionalPointRadius;

    public override BaseTask ToPo() =>
        ToPoBase(
            new EnterArenaTask
            {
                HighlightPoint = PositionOf(HighlightPoint),
                AdditionalPointRadius = AdditionalPointRadius,
            }
        );
}
