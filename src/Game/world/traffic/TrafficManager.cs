using Game.GlobalComponent;

namespace Game.Traffic;

/// <summary>Holds the maps that cars and walkers follow, filed by sector, and fills the streets around the camera.</summary>
public sealed partial class TrafficManager : Manager<TrafficManager>
{
    /// <summary>The longest link that the baker leaves whole, in metres.</summary>
    public const float NodesMaxDistance = 50;

    /// <summary>The texts that <see cref="RoadMapPreprocessor"/> writes.</summary>
    public string? SerializedMapForVehicle, SerializedMapForPedestrian;

    readonly List<RoadPoint> listRoadPoints = [], listPointsSidewalk = [];
    readonly Dictionary<int, List<RoadPoint>> sectorToRoadPoints = [], sectorToSidewalkPoints = [];

    public IReadOnlyList<RoadPoint> RoadPoints => listRoadPoints;
    public IReadOnlyList<RoadPoint> SidewalkPoints => listPointsSidewalk;

    public static void AddPoints(RoadPoint[] points, Dictionary<int, List<RoadPoint>> sectorToPoints, List<RoadPoint> allPoints)
    {
        foreach (var point in points)
        {
            allPoints.Add(point);
            int sector = SectorManager.Instance.GetSector(point.Point);
            if (!sectorToPoints.TryGetValue(sector, out var inSector))
                sectorToPoints[sector] = inSector = [];
            inSector.Add(point);
        }
    }

    /// <summary>Looks only in the position's own sector.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 position)
    {
        if (!sectorToSidewalkPoints.TryGetValue(SectorManager.Instance.GetSector(position), out var points))
            return null;

        RoadPoint? closest = null;
        foreach (var point in points)
        {
            if (closest is null || Vector3.DistanceSquared(point.Point, position) < Vector3.DistanceSquared(closest.Point, position))
                closest = point;
        }
        return closest;
    }

    /// <summary>Turns the plain links of the authoring nodes under this object into the kind that is baked.</summary>
    public void ProblemFixer()
    {
        foreach (var node in Object.GetAllInChildren<Node>(includeInactive: true))
            node.NodeLinks.AddRange(node.Links.Select(linked => new NodeLink { Link = linked }));
    }

    protected override void OnCreate()
    {
        AddPoints(ReadMap(SerializedMapForVehicle, nameof(SerializedMapForVehicle)), sectorToRoadPoints, listRoadPoints);
        AddPoints(ReadMap(SerializedMapForPedestrian, nameof(SerializedMapForPedestrian)), sectorToSidewalkPoints, listPointsSidewalk);
        InitSpawning();
    }

    static RoadPoint[] ReadMap(string? text, string name)
    {
        if (text is not null)
            return TorvySerializier.JSONDeserialize(text) as RoadPoint[] ?? throw new InvalidCastException($"{name} holds no road points");

        Log.Error($"Missing {name}");
        return [];
    }
}
