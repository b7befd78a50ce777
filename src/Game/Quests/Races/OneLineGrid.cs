/*
 * Sets each slot 7 behind the last: three give z of 0, -7 and -14.
 */
namespace Game.Quests;

/// <summary>A single file.</summary>
public sealed class OneLineGrid : StartGrid
{
    private const float RowGap = 7f;

    public override Vector3[] CalculateGrid(int count) =>
        [.. Enumerable.Range(0, count).Select(slot => new Vector3(0f, 0f, -RowGap * slot))];
}
