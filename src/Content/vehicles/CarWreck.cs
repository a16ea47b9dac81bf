using Game;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The burnt shell that an explosion throws into the air, and the wheels that it loses.</summary>
static class CarWreck
{
    /// <summary>In kilograms. The blast gives every wreck the same push, which lifts this one about two metres.</summary>
    const float Mass = 800, WheelMass = 25;

    public static Template Of(CarDesign design) => new($"{design.Name}Wreck", root =>
    {
        CarModel.Wreck(root, design);

        // With its true inertia it would spin like a top.
        root.Add(new RigidBody { Mass = Mass, Inertia = new Vector3(4, 4, 2) * Mass, AngularDrag = 0.3f });
        foreach (var box in design.Hull)
            root.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });

        RigidBody[] Wheels(float side) => [.. design.Hubs.Where(hub => hub.X * side > 0).Select(hub => AddWheel(root, design, hub))];
        root.Add(new DestroyedCar { LeftWheels = Wheels(-1), RightWheels = Wheels(1), WheelPushStrength = 7000 });
    });

    static RigidBody AddWheel(SceneObject root, CarDesign design, Vector3 hub)
    {
        const float Width = 0.24f;
        const int Corners = 8;
        float side = Maths.Sign(hub.X);

        // Just clear of the shell, or it would start inside it.
        var wheel = root.AddChild("Wheel", hub with { X = side * (design.Hull[0].Max.X + Width) });
        wheel.Layer = Layers.SmallDynamic;
        CarModel.Wheel(wheel, design, side);
        var rim = Enumerable.Range(0, Corners).Select(i => Quaternion.Euler(i * 360f / Corners, 0, 0) * Vector3.Up * design.WheelRadius);
        var edges = rim.SelectMany(point => new[] { point with { X = Width / 2 }, point with { X = -Width / 2 } });
        wheel.Add(new ConvexCollider { Points = [.. edges] });
        return wheel.Add(new RigidBody { Mass = WheelMass });
    }
}
