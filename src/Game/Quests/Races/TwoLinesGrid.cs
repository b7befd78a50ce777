/*
 * Puts even slots at x 0 and odd ones at 4, two to a row: slot 3 gives (4, 0, -8).
 */
namespace Game.Quests;

/// <summary>Two files side by side.</summary>
public sealed class TwoLinesGrid : StartGrid
{
    private const float FileGap = 4f;
    private const float RowGap = 8f;

    public override Vector3[] CalculateGrid(int count) =>
        [.. Enumerable.Range(0, count).Select(slot => new Vector3(FileGap * (slot % 2), 0f, -RowGap * (slot / 2)))];
}
