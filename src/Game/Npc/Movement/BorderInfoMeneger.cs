using static Game.Npc.ColliderUtility;

namespace Game.Npc;

/// <summary>Joins sectors and cuts them out of one another.</summary>
public static class BorderInfoMeneger
{
    /// <summary>Joins the sector with those that it overlaps. One that lies wholly inside another is added as it is.</summary>
    public static void AddBorderInfo(BorderInfo addedBorder, List<BorderInfo> borders)
    {
        var grown = GrowFirstOverlap(addedBorder, borders, skipped: -1);
        if (grown < 0)
            borders.Add(addedBorder);

        // A sector that has grown may now overlap others, and melts into them in turn.
        while (grown >= 0)
        {
            var next = GrowFirstOverlap(borders[grown], borders, skipped: grown);
            if (next >= 0)
                borders.RemoveAt(grown);
            grown = next > grown ? next - 1 : next;
        }
    }

    public static void SortBorderInfos(ref List<BorderInfo> borders)
    {
        var merged = new List<BorderInfo>();
        foreach (var border in borders)
            AddBorderInfo(border, merged);
        borders = merged;
    }

    /// <summary>Appends what is left of the minuend: none, one or two sectors.</summary>
    public static void Subtract(BorderInfo minuend, BorderInfo subtrahend, List<BorderInfo> results)
    {
        var holdsLeft = minuend.SectorContains(subtrahend.Left.AngleNorm);
        var holdsRight = minuend.SectorContains(subtrahend.Right.AngleNorm);
        if (holdsLeft)
            results.Add(minuend with { Right = subtrahend.Left });
        if (holdsRight)
            results.Add(minuend with { Left = subtrahend.Right });
        if (!holdsLeft && !holdsRight && !subtrahend.SectorContains(minuend.Right.AngleNorm))
            results.Add(minuend);
    }

    /// <summary>Returns the index of the sector that grew, or -1.</summary>
    private static int GrowFirstOverlap(BorderInfo added, List<BorderInfo> borders, int skipped)
    {
        for (var i = 0; i < borders.Count; i++)
        {
            if (i == skipped || Union(borders[i], added) is not { } union)
                continue;

            borders[i] = union;
            return i;
        }
        return -1;
    }

    private static BorderInfo? Union(BorderInfo sector, BorderInfo added) =>
        (sector.SectorContains(added.Left.AngleNorm), sector.SectorContains(added.Right.AngleNorm)) switch
        {
            (true, false) => sector with { Right = added.Right },
            (false, true) => sector with { Left = added.Left },
            (false, false) when added.SectorContains(sector.Right.AngleNorm) => added,
            _ => null,
        };
}
