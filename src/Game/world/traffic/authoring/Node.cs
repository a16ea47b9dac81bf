namespace Game.Traffic;

/// <summary>A point of a road or sidewalk network as it is drawn, before it is baked into a <see cref="RoadPoint"/>.</summary>
public sealed class Node : Component
{
    /// <summary>The objects that the two networks stand under.</summary>
    public const string VehicleParent = "VehicleNodes", PedestrianParent = "PedestrianNodes";

    /// <summary>Lanes in each direction.</summary>
    public int LineCount = 1;

    /// <summary>In km/h, for what approaches it.</summary>
    public float SpeedLimit = float.PositiveInfinity;
    public bool NotForStandartTraffic;

    /// <summary>How a debug view marks it.</summary>
    public float DebugSize = 10;
    public Colour DebugColor = new(1, 1, 0, 0.5f);

    /// <summary>Plain links, which count only once <see cref="TrafficManager.ProblemFixer"/> has converted them.</summary>
    public List<Node> Links = [];
    public List<NodeLink> NodeLinks = [];

    public List<Node?> GetLinkedNodesList() => NodeLinks.ConvertAll(link => link.Link);

    public float GetSpaceLineWidthToNode(Node node) => NodeLinks.Find(link => link.Link == node)?.SpacerLineWidth ?? 0;
}
