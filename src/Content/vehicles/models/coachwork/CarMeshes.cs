namespace Content.Vehicles;

/// <summary>All the meshes of one design, in the body's space.</summary>
public sealed class CarMeshes
{
    internal CarMeshes(CarDesign design)
    {
        var (colour, doorColour) = Liveries.ColoursOf(design.Livery);
        Panel half = new(colour), door = new(doorColour), shell = new(colour);
        new LowerBody(design, half, door).Build(shell);
        new Greenhouse(design, half, door).Build(shell);
        new Fascias(design, half).Build(shell);
        Accessories.Add(design, shell, half);

        shell.Add(half).Add(half, side: -1);
        Panel left = new Panel(doorColour).Add(door, side: -1), right = door;
        Liveries.Add(design, shell, left, right);

        (Doorless, LeftDoor, RightDoor) = (shell.ToMeshes(), left.ToMeshes(), right.ToMeshes());
        Closed = shell.Add(left).Add(right).ToMeshes();
        Fittings = MeshBuilder.Make(kit => CarFittings.Add(kit, design));
        SteeringWheel = MeshBuilder.Make(CarFittings.AddSteeringWheel);
        var steering = CarFittings.SteeringWheelAt(design);
        FittingsWhole = MeshBuilder.Make(kit =>
        {
            kit.Append(Fittings);
            using (kit.At(steering.Position, steering.Rotation))
                kit.Append(SteeringWheel);
        });
        BrakeLights = MeshBuilder.Make(kit =>
            kit.Mirror(() => Fascias.AddTailLamp(kit.Paint(Fascias.BrakeLamp, glow: 1), design, wider: 0.02f, depth: 0.045f)));
        Wheel = MeshBuilder.Make(kit => CarWheel.Add(kit, design));
        Wreck = Burnt(MeshBuilder.Make(kit => kit.Append(Closed.Paint).Append(Closed.Trim).Append(FittingsWhole)), design.Body);
    }

    public PanelMeshes Closed { get; }
    public PanelMeshes Doorless { get; }
    public PanelMeshes LeftDoor { get; }
    public PanelMeshes RightDoor { get; }

    /// <summary>Seats and dashboard.</summary>
    public Mesh Fittings { get; }

    /// <summary>About its hub, so that it can turn.</summary>
    public Mesh SteeringWheel { get; }

    /// <summary>The fittings with the steering wheel in its place, for a car that nobody steers: one mesh to draw, not two.</summary>
    public Mesh FittingsWhole { get; }

    public Mesh BrakeLights { get; }
    public Mesh Wheel { get; }
    public Mesh Wreck { get; }

    /// <summary>Dents and scorches by position alone, so that faces that met still meet.</summary>
    static Mesh Burnt(Mesh mesh, CarBody body) => new(Array.ConvertAll(mesh.Vertices, vertex =>
    {
        var at = vertex.Position;
        var dent = new Vector3(MathF.Sin(at.Z * 5 + at.Y * 7), MathF.Sin(at.Z * 4 + at.X * 5), MathF.Sin(at.X * 6 + at.Y * 5));
        float sag = MathF.Max(0, at.Y - body.Belt) * (0.25f + 0.12f * MathF.Sin(at.Z * 2 + at.X));
        var soot = Colour.Lerp(Palette.Ink, dent.X > 0 ? Palette.Bark : Palette.Asphalt, dent.Y * 0.6f + 0.4f);
        return new Vertex(at + dent * 0.035f + Vector3.Down * sag, (vertex.Normal + dent * 0.25f).Normalized, default, soot.Packed, 0);
    }), mesh.Indices);
}
