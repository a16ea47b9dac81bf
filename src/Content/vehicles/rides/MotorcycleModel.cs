/*
 * Turns one motorcycle design into meshes, sized from its wheel radius, wheelbase, seat height and
 * rake. The constructor stores the design, which the drawing methods read, then makes the separate
 * parts and lastly joins frame, fork and two tyres into Whole. Frame and brake light are drawn in
 * the bike's own axes, the tyre round its axle, and the fork in the steering column's axes, so it
 * needs HelmRotation and the headstock's position to be placed.
 */
namespace Content.Vehicles;

/// <summary>The meshes of a motorcycle: the frame and tank, the fork with its bars, which steers, and a tyre.</summary>
public sealed class MotorcycleModel
{
    const int TyreSides = 16;

    public MotorcycleModel(MotorcycleDesign design)
    {
        // Must come first: the drawing methods and the lamp's position all go through Design,
        // which is null until now.
        Design = design;
        Frame = MeshBuilder.Make(DrawFrame);
        Fork = MeshBuilder.Make(DrawFork);
        Tyre = MeshBuilder.Make(DrawTyre);
        // Slightly larger than the tail lamp and set 0.003 further back, so its rear face stands
        // 0.006 behind the lamp's and hides it when shown.
        BrakeLight = MeshBuilder.Make(kit =>
            kit.Paint(Fascias.BrakeLamp, glow: 1).Box(TailLamp + Vector3.Back * 0.003f, TailLampSize + new Vector3(0.01f, 0.01f, 0.006f)));
        Whole = MeshBuilder.Make(kit =>
        {
            kit.Append(Frame);
            using (kit.At(design.Headstock, HelmRotation))
                kit.Append(Fork);
            // One tyre mesh serves both wheels, since it is centred on its own axle and the design
            // has a single wheel radius.
            foreach (var hub in (ReadOnlySpan<Vector3>)[design.FrontHub, design.RearHub])
            {
                using (kit.At(hub))
                    kit.Append(Tyre);
            }
        });
    }

    public MotorcycleDesign Design { get; }
    public Mesh Frame { get; }

    /// <summary>In the handlebar's axes: z up the steering column, y back towards the rider, with the origin at the headstock.</summary>
    public Mesh Fork { get; }
    public Mesh Tyre { get; }

    /// <summary>Over the tail lamp, lit: shown while braking.</summary>
    public Mesh BrakeLight { get; }

    /// <summary>Parked, with the bars straight.</summary>
    public Mesh Whole { get; }

    /// <summary>Of the handlebar, whose z axis is the steering column.</summary>
    public Quaternion HelmRotation => Quaternion.Euler(-Design.Rake, 0, 0) * Quaternion.Euler(-90, 0, 0);

    /// <summary>
    /// Lies 0.02 behind the end of the rear mudguard, at the same height. For a wheel radius of
    /// 0.37 and a wheelbase of 1.48 that is (0, 0.67, -1.14).
    /// </summary>
    Vector3 TailLamp => new(0, Design.WheelRadius + 0.3f, Design.RearHub.Z - 0.4f);

    static Vector3 TailLampSize => new(0.16f, 0.06f, 0.03f);

    /// <summary>From the headstock down the fork to the front hub.</summary>
    public float ForkLength => Vector3.Distance(Design.Headstock, Design.FrontHub);

    void DrawFrame(MeshBuilder kit)
    {
        var d = Design;
        // Heights in this method hang on two levels: seatY for the tank and saddle, and the wheel
        // radius, which is axle height, for engine and swingarm. A design that raises only its
        // seat therefore stretches the gap between them.
        float r = d.WheelRadius, seatY = d.SeatHeight - 0.1f;
        var head = d.Headstock;

        // Tank and seat run from the headstock back over the rear wheel.
        kit.Paint(d.Paint, gloss: 0.7f).Ellipsoid(new(0, seatY + 0.12f, head.Z - 0.34f), new(0.17f, 0.13f, 0.3f), sides: 14);
        // The top of the saddle comes to seatY + 0.08, which is 0.02 below the design's
        // SeatHeight, the height of the rider's hips.
        kit.Paint(Palette.Ink, gloss: 0.2f).Box(new(0, seatY + 0.04f, d.Seat.Z - 0.05f), new(0.26f, 0.08f, 0.62f), bevel: 0.03f);
        kit.Paint(d.Paint, gloss: 0.7f).Box(new(0, seatY - 0.06f, d.RearHub.Z + 0.25f), new(0.22f, 0.1f, 0.55f), bevel: 0.03f);
        kit.Paint(d.Paint, gloss: 0.7f).Beam(new(0, r + 0.42f, d.RearHub.Z - 0.05f), new(0, r + 0.3f, d.RearHub.Z - 0.38f), new(0.2f, 0.04f));
        kit.Paint(Fascias.TailLamp, gloss: 1, glow: 0.15f).Box(TailLamp, TailLampSize);

        // Frame tubes, engine and swingarm.
        kit.Paint(d.Trim, gloss: 0.6f);
        kit.Tube([head, new(0, seatY, d.Seat.Z + 0.25f), new(0, seatY - 0.05f, d.RearHub.Z + 0.2f)], 0.035f);
        kit.Tube([head + Vector3.Down * 0.1f, new(0, r + 0.05f, head.Z - 0.3f), new(0, r, d.Seat.Z + 0.1f)], 0.035f);
        kit.Paint(Palette.Steel, gloss: 0.8f).Box(new(0, r + 0.12f, head.Z - 0.55f), new(0.26f, 0.3f, 0.36f), bevel: 0.04f);
        kit.Paint(Palette.Slate, gloss: 0.5f).Cylinder(new(0, r + 0.3f, head.Z - 0.5f), new(0, r + 0.42f, head.Z - 0.62f), 0.09f, sides: 10);
        kit.Mirror(() =>
        {
            // The arm's inner face is at x = 0.085, outside the wider tyre's half width of 0.07,
            // so the rear wheel turns between the two arms.
            kit.Paint(Palette.Slate, gloss: 0.5f).Beam(new(0.1f, r, d.Seat.Z + 0.1f), new(0.1f, r, d.RearHub.Z), new(0.03f, 0.06f));
            kit.Paint(Palette.Ink).Beam(new(0.12f, r + 0.02f, d.Seat.Z + 0.28f), new(0.26f, r + 0.02f, d.Seat.Z + 0.28f), new(0.03f));
        });
        // Drawn outside Mirror, so the exhaust runs along the right side only.
        kit.Paint(Palette.Steel, gloss: 0.9f).Tube(
            [new(0.12f, r + 0.05f, head.Z - 0.45f), new(0.18f, r - 0.05f, d.Seat.Z), new(0.2f, r + 0.08f, d.RearHub.Z - 0.15f)], 0.045f);
        if (d.IsOffRoad)
            kit.Paint(d.Trim).Box(new(0, seatY - 0.04f, head.Z - 0.1f), new(0.3f, 0.2f, 0.08f), bevel: 0.02f);
    }

    void DrawFork(MeshBuilder kit)
    {
        var d = Design;
        // Here z runs along the column, so the front hub is at z = -length. The headstock is set
        // from the hub along the raked column, so the length works out as seat height + 0.2 -
        // wheel radius: 0.81 for a seat at 0.98 and a radius of 0.37.
        float length = ForkLength, r = d.WheelRadius;
        kit.Mirror(() =>
        {
            kit.Paint(Palette.Steel, gloss: 0.9f).Cylinder(new(0.09f, 0, -length), new(0.09f, 0, 0.05f), 0.028f, sides: 8);
            // The rider's hands are aimed at a point 0.4 out on each side, 0.18 back and 0.1 up,
            // which falls on these grips. Moving them here means moving that target too.
            kit.Paint(Palette.Ink, gloss: 0.3f).Cylinder(new(0.31f, 0.16f, 0.1f), new(0.42f, 0.19f, 0.1f), 0.03f, sides: 8);
        });
        kit.Paint(Palette.Steel, gloss: 0.9f).Tube([new(-0.34f, 0.17f, 0.1f), new(0, 0.1f, 0.08f), new(0.34f, 0.17f, 0.1f)], 0.016f);

        // The lamp faces forwards: from the column's axes that is down its y.
        kit.Paint(Palette.Steel, gloss: 0.8f).Cylinder(new(0, -0.08f, -0.08f), new(0, -0.18f, -0.08f), 0.1f, 0.085f, sides: 14);
        kit.Paint(Palette.LampLight, glow: 0.7f).Cylinder(new(0, -0.18f, -0.08f), new(0, -0.185f, -0.08f), 0.08f, sides: 14);
        // An off-road fender stays up by the headstock. A road one is measured up from the hub, at
        // the wheel's radius plus 0.05, so with half its thickness of 0.04 taken off it clears the
        // tyre by 0.03.
        var fender = d.IsOffRoad ? new Vector3(0, -0.1f, -0.1f) : new Vector3(0, 0, -length + r + 0.05f);
        kit.Paint(d.IsOffRoad ? d.Trim : d.Paint, gloss: 0.6f).Box(fender, new(0.16f, d.IsOffRoad ? 0.5f : 0.4f, 0.04f), bevel: 0.015f);
    }

    void DrawTyre(MeshBuilder kit)
    {
        var d = Design;
        float r = d.WheelRadius, width = d.IsOffRoad ? 0.12f : 0.14f;
        // The quarter turn brings the lathe's y axis onto x, the axle. In the profiles the first
        // number is the distance from the axle and the second the distance across the wheel.
        using (kit.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
        {
            kit.Paint(Palette.Ink).Lathe(
                [new(r - 0.08f, -width / 2), new(r - 0.01f, -width / 2), new(r, -width / 4), new(r, width / 4), new(r - 0.01f, width / 2),
                    new(r - 0.08f, width / 2)], TyreSides, caps: Caps.None);
            kit.Paint(Palette.Steel, gloss: 0.8f).Lathe([new(r - 0.07f, -0.025f), new(r - 0.1f, -0.025f), new(r - 0.1f, 0.025f), new(r - 0.07f, 0.025f)],
                TyreSides, caps: Caps.None);
            kit.Paint(Palette.Slate, gloss: 0.6f).Lathe([new(0.07f, -0.05f), new(0.07f, 0.05f)], 10);
        }

        // Spokes from the hub to the rim, alternately to either side.
        kit.Paint(Palette.Steel, gloss: 0.8f);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees make the full circle, and r - 0.1 is the rim's inner
            // radius, so the spokes end on it.
            var rim = Quaternion.Euler(i * 22.5f, 0, 0) * Vector3.Up * (r - 0.1f);
            kit.Beam(Vector3.Right * (i % 2 == 0 ? 0.04f : -0.04f), rim, new(0.008f));
        }
        // Road tyres are finished here. Anything added below appears on off-road tyres only.
        if (!d.IsOffRoad)
            return;

        // Knobs, in a ring.
        kit.Paint(Palette.Charcoal);
        for (int i = 0; i < 18; i++)
        {
            // The same turn places the knob and tilts it, so it lies flat to the tread wherever it
            // is. Centred on the tyre's radius and 0.03 high, it sinks in by half and stands out
            // by 0.015. Eighteen steps of 20 degrees close the ring.
            var at = Quaternion.Euler(i * 20, 0, 0);
            using (kit.At(at * Vector3.Up * r, at))
                kit.Box(Vector3.Zero, new(width, 0.03f, 0.04f));
        }
    }
}
