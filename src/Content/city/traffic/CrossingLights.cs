using Game;
using Game.Traffic;
using Color = Game.Traffic.TrafficLight.TrafficLightColor;

namespace Content.City;

/// <summary>
/// The lights at the crossings: a head hung from a span wire over each incoming lane, and an invisible box across that lane
/// while it must wait. The two streets of a crossing take turns.
/// </summary>
public static class CrossingLights
{
    /// <summary>In seconds. Yellow holds the traffic too, since both ways show it at once.</summary>
    const float RedSeconds = 20, YellowSeconds = 4, GreenSeconds = 20;

    /// <summary>In metres from the middle of the crossing: along the street, and to the right of the lane's centre line.</summary>
    const float StopFrom = 11, StopTo = 13, LaneFrom = 0.8f, LaneTo = 7.5f, ObstacleHeight = 2;

    /// <summary>In metres: the heads hang at the far side of the box, over the first lane.</summary>
    const float HeadHeight = 5.2f, HeadOver = 2.2f, WireHeight = 6.3f, WireReach = 9;

    static readonly Vector3[] Arms = [Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left];

    static readonly Colour Housing = Palette.Charcoal, Unlit = Colour.Hex(0x2A2E33);

    static readonly (Color Color, Colour Lamp, float Height)[] Lamps =
    [
        (Color.Red, Colour.Hex(0xFF3B30), 0.36f), (Color.Yellow, Colour.Hex(0xFFC233), 0), (Color.Green, Colour.Hex(0x3DDC6A), -0.36f),
    ];

    static readonly Mesh Head = MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Housing, gloss: 0.2f).Box(Vector3.Zero, new(0.42f, 1.16f, 0.3f), bevel: 0.04f);
        foreach (var (_, _, height) in Lamps)
        {
            mesh.Paint(Unlit, gloss: 0.5f).Cylinder(new(0, height, 0.15f), new(0, height, 0.17f), 0.14f, sides: 10);
            mesh.Paint(Housing).Box(new(0, height + 0.14f, 0.24f), new(0.34f, 0.03f, 0.16f));
        }
        mesh.Paint(Housing).Beam(new(0, 0.58f, 0), new(0, WireHeight - HeadHeight, 0), new(0.03f, 0.03f));
    });

    static readonly Dictionary<Color, Mesh> LitLamps = Lamps.ToDictionary(lamp => lamp.Color, lamp => MeshBuilder.Make(mesh =>
        mesh.Paint(lamp.Lamp, glow: 1).Cylinder(new(0, lamp.Height, 0.171f), new(0, lamp.Height, 0.18f), 0.13f, sides: 10)));

    static readonly Mesh Wire = MeshBuilder.Make(mesh =>
        mesh.Paint(Housing).Beam(new(-WireReach, WireHeight, 0), new(WireReach, WireHeight, 0), new(0.025f, 0.025f)));

    /// <summary>For any crossing, three streets or more. An arm with no street only hangs a head where nobody drives.</summary>
    public static readonly Template Pack = new("CrossingLights", root =>
    {
        AddStreetPair(root, "NorthSouth", Arms[..2], redFirst: true);
        AddStreetPair(root, "EastWest", Arms[2..], redFirst: false);
    });

    /// <summary>Lays the road nodes for a moment, to find the crossings.</summary>
    public static SceneObject Place()
    {
        var roads = TrafficMaps.LayRoads();
        var generator = roads.Add(new TrafficLightsGenerator { VehicleNodesContainer = roads, FourthTrafficLights = Pack, TripleTrafficLights = Pack });
        generator.GenerateTrafficLightsPacks();
        var container = generator.Container!;
        roads.Destroy();
        return container;
    }

    /// <summary>
    /// The light, its lit lamps and its boxes are filed away with their sector while the player is far off; the heads and
    /// wires stand apart from them, so that a crossing down the street still shows its lights, unlit.
    /// </summary>
    static void AddStreetPair(SceneObject root, string name, Vector3[] arms, bool redFirst)
    {
        var (pair, fittings) = (root.AddChild(name), root.AddChild($"{name}Heads"));
        var phases = Lamps.Select(lamp => new TrafficLight.LightObjects
        {
            TrafficLight = lamp.Color,
            ActiveTime = lamp.Color switch { Color.Red => RedSeconds, Color.Yellow => YellowSeconds, _ => GreenSeconds },
        }).ToArray();

        foreach (var arm in arms)
        {
            // Traffic on this arm drives towards the middle, and keeps to its own right.
            var right = Vector3.Cross(Vector3.Up, -arm);
            var (headAt, facing) = (arm * StopTo + right * HeadOver + Vector3.Up * HeadHeight, Quaternion.Look(arm));
            var head = fittings.AddChild("Head", headAt);
            head.Transform.Rotation = facing;
            head.Add(new MeshRenderer { Mesh = Head, GivesWayToCamera = true });
            var wire = fittings.AddChild("Wire", arm * StopTo + right * HeadOver);
            wire.Transform.Rotation = facing;
            wire.Add(new MeshRenderer { Mesh = Wire, CastsShadow = false, GivesWayToCamera = true });

            foreach (var phase in phases)
            {
                var lit = pair.AddChild($"{phase.TrafficLight}Lamp", headAt);
                lit.Transform.Rotation = facing;
                lit.Add(new MeshRenderer { Mesh = LitLamps[phase.TrafficLight], CastsShadow = false, GivesWayToCamera = true });
                phase.Objects.Add(lit);
            }

            var stop = pair.AddChild("Stop", arm * ((StopFrom + StopTo) / 2) + right * ((LaneFrom + LaneTo) / 2) + Vector3.Up * (ObstacleHeight / 2));
            stop.Transform.Rotation = Quaternion.Look(arm);
            stop.Layer = Layers.TrafficPseudoObstacles;
            stop.Add(new BoxCollider { IsTrigger = true, Size = new(LaneTo - LaneFrom, ObstacleHeight, StopTo - StopFrom) });
            foreach (var phase in phases)
            {
                if (phase.TrafficLight != Color.Green)
                    phase.Objects.Add(stop);
            }
        }
        pair.Add(new TrafficLight { RedFirst = redFirst, LightAndObjects = phases });
    }
}
