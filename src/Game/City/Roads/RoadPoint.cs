namespace Game.City;

/// <summary>A point on the centre line of a road or a pavement.</summary>
[StoredType("Game.Traffic.RoadPoint")]
public sealed class RoadPoint
{
    public const float NoSpeedLimit = float.MaxValue;

    public Vector3 Point;
    public RoadLink[] RoadLinks = [];

    /// <summary>Lanes in each direction, numbered from 1 at the centre line.</summary>
    public int LineCount;

    /// <summary>Kilometres an hour.</summary>
    public float SpeedLimit = NoSpeedLimit;

    public RoadLink? LinkTo(RoadPoint neighbour)
    {
        foreach (var link in RoadLinks)
        {
            if (link.Link == neighbour)
                return link;
        }
        return null;
    }

    public float GetSpaceLineWidthToNode(RoadPoint toNode) => LinkTo(toNode)?.SpacerLineWidth ?? 0f;
}

/// <summary>The way from a road point to one of its neighbours.</summary>
public sealed class RoadLink
{
    public RoadPoint Link = null!;

    /// <summary>How much farther from the centre line the lanes of this link lie.</summary>
    public float SpacerLineWidth;
}
