/*
 * Derives a grid from the number of children alone, whatever sizes they ask for; Measure and
 * Arrange share ColumnsFor and Extent.
 */
namespace Engine.Ui;

/// <summary>Lays its children out in equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;

    /// <summary>With 0, as many as <see cref="Rows"/> needs or, without that, as fit the width.</summary>
    public int Columns;
    public int Rows;

    public override float Measure(Axis2 axis) => (Extent(CollectChildren().Count) + Padding.Total)[(int)axis];

    internal override void Arrange(Axis2 axis)
    {
        var children = CollectChildren();
        var columns = ColumnsFor(children.Count);
        var start = Start(axis, Extent(children.Count)[(int)axis]);
        for (var i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns) * (CellSize + Spacing);
            children[i].PlaceInSlot(axis, start + cell[(int)axis], CellSize[(int)axis]);
        }
    }

    /// <summary>
    /// With 3 rows, 7 children need (7 + 2) / 3 = 3 columns. By width, room 320, cells of 100 and
    /// spacing 10 give 330.01 / 110, so 3. The least is 1, since callers divide by the result.
    /// </summary>
    private int ColumnsFor(int count) =>
        Math.Max(
            1,
            Columns > 0 ? Columns
                : Rows > 0 ? (count + Rows - 1) / Rows
                : (int)((Room(Axis2.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X))
        );

    private Vector2 Extent(int count)
    {
        var columns = ColumnsFor(count);
        var cells = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns);
        // Without children this would come to minus the spacing, hence the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }
}
