namespace Game.City;

/// <summary>Where lanes lie beside the centre line, and which way a traveller goes on. Traffic keeps right.</summary>
public static class Lanes
{
    public const int ThroughLinks = 2;

    /// <param name="junctionClearance">How far short of a junction the lane stops, for each lane of the junction.</param>
    public static (Vector3 Start, Vector3 End) Between(
        RoadPoint from,
        RoadPoint to,
        int line,
        float laneWidth,
        float junctionClearance
    )
    {
        var direction = (to.Point - from.Point).Normalised;
        var offset = (line - 0.5f) * laneWidth;
        var spacer = CalculateSpacerLineWidth(from, to);
        var rightAtStart = LineNormal(from, to, out var startWidening);
        var leftAtEnd = LineNormal(to, from, out var endWidening);
        return (
            from.Point
                + CrossRoadShift(from, direction, junctionClearance)
                + rightAtStart * (offset * startWidening + spacer),
            to.Point - CrossRoadShift(to, direction, junctionClearance) - leftAtEnd * (offset * endWidening + spacer)
        );
    }

    /// <summary>The sideways direction at a point; at a bend it follows the bisector.</summary>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float widening)
    {
        var incoming = (normalPoint.Point - oppositePoint.Point).Normalised;
        var links = normalPoint.RoadLinks;
        widening = 1f;
        if (links.Length != ThroughLinks)
            return Vector3.Cross(incoming, Vector3.Up);

        var beyond = links[0].Link == oppositePoint ? links[1].Link : links[0].Link;
        var outgoing = (beyond.Point - normalPoint.Point).Normalised;
        widening = MathF.Max((incoming - outgoing).Length(), 1f);
        return Vector3.Cross((incoming + outgoing).Normalised, Vector3.Up);
    }

    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.RoadLinks.Length > ThroughLinks ? lineDirection * (shiftValue * atPoint.LineCount) : Vector3.Zero;

    public static float CalculateSpacerLineWidth(RoadPoint firsPoint, RoadPoint secondPoint)
    {
        var there = firsPoint.LinkTo(secondPoint)?.SpacerLineWidth;
        var back = secondPoint.LinkTo(firsPoint)?.SpacerLineWidth;
        return (there + back) / 2f ?? there ?? back ?? 0f;
    }

    /// <summary>Moves a traveller one link on. It turns back only at a dead end.</summary>
    public static void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        var links = to.RoadLinks;
        var index = Chance.Range(0, links.Length);
        if (links[index].Link == from)
            index = (index + 1) % links.Length;

        (from, to) = (to, links[index].Link);
        var picksLane = from.LineCount < to.LineCount || links.Length != ThroughLinks;
        line = picksLane ? Chance.Range(1, to.LineCount + 1) : Math.Min(line, to.LineCount);
    }

    public static RoadPoint BestDestinationPoint(RoadPoint point) => Chance.Pick(point.RoadLinks).Link;

    /// <summary>The neighbour that lies nearest the place, for one who sets out there.</summary>
    public static RoadPoint DestinationTowards(RoadPoint point, Vector3 place)
    {
        var best = point.RoadLinks[0].Link;
        foreach (var link in point.RoadLinks)
            if (Vector3.DistanceSquared(link.Link.Point, place) < Vector3.DistanceSquared(best.Point, place))
                best = link.Link;
        return best;
    }
}
