using System.Collections.Concurrent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <param name="Painted">The renderers whose tint is the car's colour.</param>
/// <param name="Taillights">Hidden, to be shown while braking.</param>
/// <param name="Doors">Runs <see cref="CarDoors.Machine"/>.</param>
/// <param name="SteeringWheel">Turns about its local z axis.</param>
public sealed record CarCabin(Renderer[] Painted, SceneObject[] Taillights, Animator Doors, Transform SteeringWheel);

/// <summary>Puts the visible parts of a car under an object.</summary>
public static class CarModel
{
    /// <summary>In metres. Beyond the first a car is empty, and beyond the second it has no wheels.</summary>
    const float FittingsDistance = 70, WheelDistance = 160;

    static readonly Material Glazing = new() { Blending = Blending.Alpha, IsTwoSided = true };
    static readonly ConcurrentDictionary<VehicleList, CarMeshes> Made = [];

    /// <summary>Makes the meshes at first asking, on any thread.</summary>
    public static CarMeshes MeshesOf(CarDesign design) => Made.GetOrAdd(design.Name, static (_, design) => new(design), design);

    /// <summary>The closed car without its wheels. Returns the renderers whose tint is the car's colour.</summary>
    public static Renderer[] Body(SceneObject parent, CarDesign design)
    {
        AddFittings(parent, MeshesOf(design).FittingsWhole);
        return [AddPanel(parent, MeshesOf(design).Closed)];
    }

    /// <summary>The same car with doors that open and brake lights.</summary>
    public static CarCabin Cabin(SceneObject parent, CarDesign design)
    {
        var meshes = MeshesOf(design);
        AddFittings(parent, meshes.Fittings);
        var at = CarFittings.SteeringWheelAt(design);
        var steeringWheel = parent.AddChild("SteeringWheel", at.Position);
        steeringWheel.Transform.LocalRotation = at.Rotation;
        steeringWheel.Add(new MeshRenderer { Mesh = meshes.SteeringWheel, DrawDistance = FittingsDistance, CastsShadow = false });
        var doors = parent.AddChild("Doors");
        Renderer[] painted =
            [AddPanel(parent, meshes.Doorless), Hang(CarDoors.Left, -1, meshes.LeftDoor), Hang(CarDoors.Right, 1, meshes.RightDoor)];
        return new(painted, [AddLamp(parent, "Taillights", meshes.BrakeLights)], doors.Add(new Animator { Machine = CarDoors.Machine }),
            steeringWheel.Transform);

        Renderer Hang(string name, float side, PanelMeshes door)
        {
            var hinge = design.Body.Hinge * new Vector3(side, 1, 1);
            return AddPanel(doors.AddChild("Hinge", hinge).AddChild(name).AddChild("Leaf", -hinge), door);
        }
    }

    /// <summary>Centred on the hub, with its axle along x. <paramref name="side"/> is -1 for the left.</summary>
    public static void Wheel(SceneObject parent, CarDesign design, float side)
    {
        var wheel = AddPart(parent, "Tyre", MeshesOf(design).Wheel);
        wheel.DrawDistance = WheelDistance;
        wheel.Transform.LocalRotation = Quaternion.Euler(0, side < 0 ? 180 : 0, 0);
    }

    /// <summary>The burnt shell, without wheels.</summary>
    public static void Wreck(SceneObject parent, CarDesign design) => AddPart(parent, "Shell", MeshesOf(design).Wreck);

    /// <summary>The two halves of an emergency vehicle's light bar, lit. Both start hidden.</summary>
    public static (SceneObject Red, SceneObject Blue) Beacons(SceneObject parent, CarDesign design) =>
        (AddLamp(parent, "RedLight", Liveries.Flash(design.Body, side: -1)), AddLamp(parent, "BlueLight", Liveries.Flash(design.Body, side: 1)));

    static MeshRenderer AddPanel(SceneObject parent, PanelMeshes panel)
    {
        AddPart(parent, "Trim", panel.Trim);
        parent.AddChild("Glass").Add(new MeshRenderer { Mesh = panel.Glass, Material = Glazing, CastsShadow = false });
        return AddPart(parent, "Paint", panel.Paint);
    }

    static void AddFittings(SceneObject parent, Mesh fittings) =>
        parent.AddChild("Fittings").Add(new MeshRenderer { Mesh = fittings, DrawDistance = FittingsDistance, CastsShadow = false });

    static SceneObject AddLamp(SceneObject parent, string name, Mesh mesh)
    {
        var lamp = AddPart(parent, name, mesh);
        lamp.CastsShadow = false;
        lamp.Object.SetActive(false);
        return lamp.Object;
    }

    static MeshRenderer AddPart(SceneObject parent, string name, Mesh mesh) => parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh });
}
