using Content.People;

namespace Content.Vehicles;

/// <summary>What is seen through the glass.</summary>
static class CarFittings
{
    /// <summary>The steering column leans back towards the driver by this many degrees.</summary>
    const float ColumnRake = 22;

    const float RowSpacing = 0.9f, WheelRadius = 0.17f;

    static readonly Vector2[] SeatProfile =
        [new(0.36f, -0.18f), new(0.38f, -0.07f), new(-0.12f, -0.11f), new(-0.28f, 0.5f), new(-0.39f, 0.48f), new(-0.26f, -0.18f)];

    public static void Add(MeshBuilder kit, CarDesign design)
    {
        var body = design.Body;
        var seat = body.Seat;
        kit.Paint(design.Upholstery, gloss: 0.15f).Mirror(() => AddSeat(kit, seat));
        if (body.GlazedBays > 1 && body.RoofLine.Back < seat.Z - RowSpacing)
        {
            using (kit.At(new(0, seat.Y, MathF.Max(body.RoofLine.Back + 0.2f, body.ArchRadius - body.Axle))))
                kit.ExtrudeSide(SeatProfile, body.Width - 0.74f);
        }

        float dash = seat.Z + 0.64f, front = body.WindowLine.Front - 0.02f;
        kit.Paint(Palette.Charcoal).ExtrudeSide(
            [new(front, body.Belt + 0.03f), new(dash, body.Belt + 0.03f), new(dash - 0.03f, body.Belt - 0.1f), new(front, body.Belt - 0.25f)],
            body.Width - 0.36f);

    }

    /// <summary>Where the steering wheel's hub is, in the body's space; it turns about its own z axis, the column.</summary>
    public static Pose SteeringWheelAt(CarDesign design) => new(design.Body.Seat + DrivingClips.SteeringWheel, Quaternion.Euler(ColumnRake, 0, 0), Vector3.One);

    /// <summary>The rim and its spoke, about the hub, with the column running forward into the dashboard.</summary>
    public static void AddSteeringWheel(MeshBuilder kit)
    {
        var rim = Outline.Upright(Outline.Circle(WheelRadius, 10), 0);
        kit.Paint(Palette.Ink).Tube([.. rim, rim[0]], 0.02f, sides: 3, caps: Caps.None);
        kit.Box(Vector3.Zero, new(2 * WheelRadius, 0.05f, 0.02f)).Beam(Vector3.Zero, Vector3.Forward * 0.25f, new(0.07f));
    }

    static void AddSeat(MeshBuilder kit, Vector3 hips)
    {
        using (kit.At(hips))
            kit.ExtrudeSide(SeatProfile, 0.5f, bevel: 0.025f).Box(new(0, 0.6f, -0.35f), new(0.24f, 0.17f, 0.09f));
    }
}
