namespace Game.Traffic;

/// <summary>The tool that places nodes, and takes them back.</summary>
public sealed class TrafficPointClick : Component
{
    readonly List<Node> tmpArray = [];

    public static TrafficPointClick? Instance
    {
        get
        {
            field = field.OrNull() ?? Scenes.Find<TrafficPointClick>();
            if (field is null)
                Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            return field;
        }
    }

    /// <summary>The node last placed in each network.</summary>
    public Node? CarsNode { get => field.OrNull(); private set; }
    public Node? PedestrainNode { get => field.OrNull(); private set; }

    /// <summary>Links each new node to the last one of its network.</summary>
    public bool ConnectNextNode { get; set; } = true;

    /// <param name="network">The object named <see cref="Node.VehicleParent"/> or <see cref="Node.PedestrianParent"/>.</param>
    public Node Place(SceneObject network, Vector3 position)
    {
        var node = network.AddChild($"Node {tmpArray.Count}").Add<Node>();
        node.Transform.Position = position;
        if (ConnectNextNode && (network.Name == Node.VehicleParent ? CarsNode : PedestrainNode) is { } previous)
            NodeHelper.LinkNodes(previous, node);

        tmpArray.Add(node);
        ContinueFrom(node);
        return node;
    }

    public void CtrlZ()
    {
        if (tmpArray is not [.., var last])
            return;

        last.Object.Destroy();
        tmpArray.Remove(last);
        if (tmpArray is [.., var before])
            ContinueFrom(before);
    }

    public void ClearLastLinks() => tmpArray.LastOrDefault()?.NodeLinks.Clear();

    void ContinueFrom(Node node)
    {
        string? network = node.Transform.Parent?.Object.Name;
        if (network == Node.VehicleParent)
            CarsNode = node;
        else if (network == Node.PedestrianParent)
            PedestrainNode = node;
    }
}
