namespace Game.Traffic;

/// <summary>A level-design tool that stands light packs at the crossings of the road nodes, or on marked places.</summary>
public sealed class TrafficLightsGenerator : Component
{
    public const string ContainerName = "Traffic Lights";

    /// <summary>The object named <see cref="Node.VehicleParent"/>.</summary>
    public SceneObject? VehicleNodesContainer;

    /// <summary>For crossings of four or more streets, and of three.</summary>
    public Template? FourthTrafficLights, TripleTrafficLights;

    /// <summary>The marker objects that <see cref="GenerateTrafficLightsOnWorkpiece"/> replaces, and the pack that has one such child.</summary>
    public string WorkpieceName = "";
    public Template? ConfigurateWorkpiecePrefab;

    SceneObject? trafficLightsContainer;

    public SceneObject? Container => trafficLightsContainer.OrNull();

    public void GenerateTrafficLightsPacks()
    {
        if (VehicleNodesContainer is null)
            throw new InvalidOperationException("Vehicle nodes container not found!");

        var container = PrepareContainer();
        foreach (var node in VehicleNodesContainer.GetAllInChildren<Node>(includeInactive: true))
        {
            int links = node.NodeLinks.Count;
            if (links <= 2 || (links == 3 ? TripleTrafficLights : FourthTrafficLights) is not { } pack)
                continue;

            var copy = pack.Spawn(node.Transform.Position, Quaternion.Identity, container.Transform);
            copy.Name = $"{node.Name}_{copy.Name}";
        }
    }

    public void GenerateTrafficLightsOnWorkpiece()
    {
        var container = PrepareContainer();
        if (ConfigurateWorkpiecePrefab is null || WorkpieceName.Length == 0)
            return;

        List<SceneObject> markers = [];
        while (Scenes.Find(WorkpieceName) is { } marker)
        {
            marker.SetActive(false);
            markers.Add(marker);
        }

        bool redFirst = false;
        foreach (var marker in markers)
        {
            var copy = ConfigurateWorkpiecePrefab.Spawn(container.Transform);
            if (copy.Transform.Find(WorkpieceName) is { } anchor)
            {
                // Turned and moved so that its own marker lands on the found one.
                var turn = marker.Transform.Rotation * anchor.LocalRotation.Inverted;
                copy.Transform.SetPose(marker.Transform.Position - turn * anchor.LocalPosition, turn);
            }
            copy.Get<TrafficLight>()?.RedFirst = redFirst;
            redFirst = !redFirst;
        }
    }

    /// <summary>Forgets objects that have been destroyed.</summary>
    public static void ClearTrafficLightsLinks()
    {
        foreach (var light in Scenes.FindAll<TrafficLight>(includeInactive: true))
        {
            foreach (var phase in light.LightAndObjects)
                phase.Objects.RemoveAll(static item => !item.Exists());
        }
    }

    SceneObject PrepareContainer()
    {
        if (Scenes.Find(ContainerName) is { } found)
        {
            foreach (var child in found.Transform.Children.ToArray())
                child.Object.Destroy();
            return trafficLightsContainer = found;
        }
        return trafficLightsContainer = new SceneObject(ContainerName);
    }
}
