namespace Game.GameModes;

/// <summary>The endless strip of prizes: cells that leave on the left come back on the right with a new prize.</summary>
internal sealed class RouletteStrip(UiRect strip, List<PrizeProbability> prizes)
{
    /// <summary>How far off the mark's centre a spin may stop, in cell widths.</summary>
    private const float StopScatter = 0.3f;

    private readonly List<RouletteCell> movableCells = strip.GetAllInChildren<RouletteCell>();
    private Prize? needPrize;
    private Prize? lastGeneratedPrize;

    /// <summary>Cells still to be refilled before the one that gets the drawn prize.</summary>
    private int rouletteCount;

    /// <summary>The mark's distance from the left edge of the window that the strip runs behind.</summary>
    public float SelectOffset { get; set; }
    public RouletteCell? SelectedCell { get; private set; }

    /// <summary>The distance that is still to run; above 0 while spinning.</summary>
    public float ResidualLength { get; private set; }

    /// <summary>Stops the strip and fills it with any prizes at all.</summary>
    public void Shuffle()
    {
        ResidualLength = 0f;
        lastGeneratedPrize = null;
        foreach (var cell in movableCells)
            cell.SetPrize(PickPrize(_ => true));
    }

    /// <summary>Plans a run of a little over <paramref name="length"/> that ends on the prize.</summary>
    public void Launch(Prize prize, float length)
    {
        var cellSpace = movableCells[0].UiRect.Width;
        var wholeCells = Scalar.FloorToInt(length / cellSpace);
        var offset = SelectedCell != null ? OffsetFromMark(SelectedCell) : 0f;
        var cellsUpToMark = SelectedCell != null ? movableCells.IndexOf(SelectedCell) + 1 : 0;

        needPrize = prize;
        ResidualLength = offset + (wholeCells + 1 + Chance.Range(-StopScatter, StopScatter)) * cellSpace;
        rouletteCount = wholeCells + cellsUpToMark - movableCells.Count;
    }

    public void Move(float distance)
    {
        var step = MathF.Min(distance, ResidualLength);
        ResidualLength -= step;
        strip.AnchoredPosition -= new Vector2(step, 0f);
        while (HasLeftTheWindow(movableCells[0]))
            Refill(movableCells[0]);
    }

    public void SelectCellAtMark()
    {
        SelectedCell = null;
        foreach (var cell in movableCells)
            if (SelectedCell == null || MathF.Abs(OffsetFromMark(cell)) < MathF.Abs(OffsetFromMark(SelectedCell)))
                SelectedCell = cell;

        foreach (var cell in movableCells)
            cell.SetSelectState(cell == SelectedCell);
    }

    private float OffsetFromMark(RouletteCell cell) =>
        cell.Transform.LocalPosition.X + strip.AnchoredPosition.X - SelectOffset;

    private bool HasLeftTheWindow(RouletteCell cell)
    {
        var rightEdge = strip.Transform.LocalPosition.X + cell.Transform.LocalPosition.X + cell.UiRect.LocalRect.Max.X;
        return cell.UiRect.Width > 0f && rightEdge < strip.Parent?.LocalRect.Min.X;
    }

    private void Refill(RouletteCell cell)
    {
        movableCells.Remove(cell);
        movableCells.Add(cell);
        cell.Transform.SiblingIndex = strip.Transform.ChildCount - 1;
        cell.SetPrize(rouletteCount == 0 ? needPrize : PickPrize(prize => prize != needPrize && prize.CanBeGiven));
        rouletteCount--;

        // The others close up, and the strip moves the other way so that they seem to stay. Laying out at once keeps
        // the places true however many cells pass in one frame.
        strip.AnchoredPosition += new Vector2(cell.UiRect.Width, 0f);
        UiSystem.LayOut(strip);
    }

    /// <summary>A suitable prize other than the last one, unless there are too few for that.</summary>
    private Prize? PickPrize(Predicate<Prize> isSuitable)
    {
        var suitable = prizes.Select(entry => entry.Prize).OfType<Prize>().ToList().FindAll(isSuitable);
        var fresh = suitable.FindAll(prize => prize != lastGeneratedPrize);
        var choice = fresh.Count > 0 ? fresh : suitable;
        lastGeneratedPrize = choice.Count > 0 ? Chance.Pick(choice) : needPrize;
        return lastGeneratedPrize;
    }
}
