using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>A point of the road or the sidewalk map. Both directions of a street share its points, and keep right of them.</summary>
[Persistent]
public sealed class RoadPoint
{
    public Vector3 Point;
    public RoadLink[] RoadLinks = [];

    /// <summary>Lanes, or walking lines, in each direction.</summary>
    public int LineCount;

    /// <summary>In km/h, for what approaches it.</summary>
    public float SpeedLimit = float.MaxValue;

    /// <summary>Ordinary cars and walkers do not appear here, though they pass through.</summary>
    public bool NotForStandartTraffic;

    /// <summary>The first link that leads there, if any does.</summary>
    public RoadLink? LinkTo(RoadPoint toNode)
    {
        foreach (var link in RoadLinks)
        {
            if (link.Link == toNode)
                return link;
        }
        return null;
    }

    public float GetSpaceLineWidthToNode(RoadPoint toNode) => LinkTo(toNode)?.SpacerLineWidth ?? 0;
}
