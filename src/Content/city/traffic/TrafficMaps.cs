using Game.Traffic;

namespace Content.City;

/// <summary>The city's road and sidewalk maps: the names of their texts, and how those are made.</summary>
public static class TrafficMaps
{
    public const string Roads = "Traffic/RoadMap", Sidewalks = "Traffic/SidewalkMap";

    /// <summary>Stands the authoring nodes of the roads in the scene, and returns their parent.</summary>
    public static SceneObject LayRoads() => Lay(Node.VehicleParent, RoadNetwork.Lay);

    public static SceneObject LaySidewalks() => Lay(Node.PedestrianParent, place => new SidewalkNetwork(place).Lay());

    /// <summary>Each resource's name, and the text that the plan gives it now.</summary>
    public static (string Name, string Text)[] Bake() => [(Roads, Bake(LayRoads())), (Sidewalks, Bake(LaySidewalks()))];

    static SceneObject Lay(string name, Action<Func<Vector3, Node>> lay)
    {
        var network = new SceneObject(name);
        var tool = network.Add(new TrafficPointClick { ConnectNextNode = false });

        // To the centimetre, so that the text does not depend on how a machine rounds.
        lay(position => tool.Place(network, Vector3.Round(position * 100) / 100));
        return network;
    }

    static string Bake(SceneObject network)
    {
        network.Destroy();
        return network.Add<RoadMapPreprocessor>().Rebuild();
    }
}
