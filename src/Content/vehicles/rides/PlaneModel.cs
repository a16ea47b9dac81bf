/*
 * Turns the measurements in a PlaneDesign into meshes, with Z towards the nose, X to starboard and
 * the ground at zero height. The constructor runs each draw method through MeshBuilder.Make and
 * keeps the results, so one model can serve many aircraft. The airframe is drawn in place, while
 * the moving pieces are drawn about their own pivots, and PropellerHub, CanopyHinge and the
 * design's wheel hubs say where those pivots go. Planes places the pieces by the same points, so a
 * point and its mesh must change together.
 */
namespace Content.Vehicles;

/// <summary>The meshes of a light aircraft: the airframe, its canopy, its propeller and a wheel.</summary>
public sealed class PlaneModel
{
    const int Sides = 10;

    public PlaneModel(PlaneDesign design)
    {
        // Set before any mesh is made, because the draw methods and both pivot properties read it.
        Design = design;
        Airframe = MeshBuilder.Make(DrawAirframe);
        Canopy = MeshBuilder.Make(DrawCanopy);
        Propeller = MeshBuilder.Make(DrawPropeller);
        PropellerDisc = MeshBuilder.Make(DrawPropellerDisc);
        Tyre = MeshBuilder.Make(DrawTyre);
        // Joins the finished meshes in their resting places, so it comes after them. The blades go
        // in but not their blur, as this is the shell that Planes gives to the wreck.
        Whole = MeshBuilder.Make(kit =>
        {
            kit.Append(Airframe);
            using (kit.At(CanopyHinge))
                kit.Append(Canopy);
            using (kit.At(PropellerHub))
                kit.Append(Propeller);
            foreach (var hub in (ReadOnlySpan<Vector3>)[design.NoseHub, design.MainHub(-1), design.MainHub(1)])
            {
                using (kit.At(hub))
                    kit.Append(Tyre);
            }
        });
    }

    public PlaneDesign Design { get; }
    public Mesh Airframe { get; }

    /// <summary>Hinged at its rear edge, which is its origin.</summary>
    public Mesh Canopy { get; }
    public Mesh Propeller { get; }

    /// <summary>The blades' blur when they spin fast, for a see-through material.</summary>
    public Mesh PropellerDisc { get; }
    public Mesh Tyre { get; }
    public Mesh Whole { get; }

    public Vector3 PropellerHub => new(0, PlaneDesign.Axis + 0.05f, Design.Nose + 0.12f);
    public Vector3 CanopyHinge => new(0, PlaneDesign.Axis + 0.5f, -0.7f);

    /// <summary>From nose to tail: z, half width, half height, and how far the section is raised.</summary>
    (float Z, float Width, float Height, float Rise)[] Sections()
    {
        // The two cabin sections stay at 0.2 and -1.2 while the others follow the length: 7.4 puts
        // the nose at 3.33 and the tail at -4.07. A length of 4 or less would bring the tail
        // section at Tail + 1 up to the cabin's rear one and break the nose-to-tail order.
        var d = Design;
        return
        [
            (d.Nose + 0.1f, 0.12f, 0.12f, 0.05f), (d.Nose - 0.2f, 0.45f, 0.45f, 0), (d.Nose - 1.2f, 0.6f, 0.62f, 0),
            (0.2f, 0.62f, 0.68f, 0.05f), (-1.2f, 0.5f, 0.55f, 0.1f), (d.Tail + 1, 0.22f, 0.28f, 0.35f), (d.Tail, 0.06f, 0.12f, 0.45f),
        ];
    }

    void DrawAirframe(MeshBuilder kit)
    {
        var d = Design;
        var rings = Sections().Select(s => Outline.Upright([.. Outline.Circle(1, Sides)
            .Select(point => new Vector2(point.X * s.Width, point.Y * s.Height + PlaneDesign.Axis + s.Rise))], s.Z)).ToArray();
        // Seven rings make bands 0 to 5, so the stripe stops short of the last band, at the tail.
        // Faces 2 and 7 are opposite each other only while Sides is 10.
        kit.Paint(d.Paint, gloss: 0.6f).Loft(rings, Normals.Smooth, paintFace: (band, side) =>
            kit.Paint(side is 2 or 7 && band < 5 ? d.Stripe : d.Paint, gloss: 0.6f));
        kit.Paint(Palette.Steel, gloss: 0.9f).Cylinder(new(0, PlaneDesign.Axis + 0.05f, d.Nose), new(0, PlaneDesign.Axis + 0.05f, d.Nose + 0.35f),
            0.16f, 0.02f, sides: 12);

        // Wings, tailplane and fin, each a thin aerofoil of a few sections.
        kit.Mirror(() =>
        {
            // A low wing rises 0.25 to its tip and a high one stays level. The stripe box and the
            // tip lights below repeat that choice, so they must change with it.
            Wing(kit, new(0.5f, d.WingHeight, 0.75f), new(d.Span / 2, d.WingHeight + (d.IsHighWing ? 0 : 0.25f), 0.35f), 1.7f, 1.1f, d.Paint);
            Wing(kit, new(0.2f, PlaneDesign.Axis + 0.4f, d.Tail + 0.9f), new(1.7f, PlaneDesign.Axis + 0.45f, d.Tail + 0.6f), 0.9f, 0.55f, d.Paint);
            kit.Paint(d.Stripe, gloss: 0.6f).Box(new(d.Span / 2 - 0.4f, d.WingHeight + (d.IsHighWing ? 0.01f : 0.24f), 0.1f), new(0.7f, 0.08f, 1.0f));
            if (d.IsHighWing)
                kit.Paint(Palette.Steel).Beam(new(0.55f, PlaneDesign.Axis - 0.45f, 0), new(2.6f, d.WingHeight - 0.05f, 0.1f), new(0.06f, 0.12f));
            Leg(kit, d.MainHub(1));
        });
        kit.Paint(d.Paint, gloss: 0.6f).ExtrudeSide(
            [new(d.Tail + 1.3f, PlaneDesign.Axis + 0.45f), new(d.Tail + 0.25f, PlaneDesign.Axis + 1.7f), new(d.Tail - 0.1f, PlaneDesign.Axis + 1.7f),
                new(d.Tail, PlaneDesign.Axis + 0.45f)], 0.1f);
        // Slightly thicker and taller than the fin, so the stripe's faces don't coincide with the
        // fin's and flicker.
        kit.Paint(d.Stripe, gloss: 0.6f).ExtrudeSide(
            [new(d.Tail + 0.45f, PlaneDesign.Axis + 1.45f), new(d.Tail + 0.25f, PlaneDesign.Axis + 1.71f), new(d.Tail - 0.1f, PlaneDesign.Axis + 1.71f),
                new(d.Tail - 0.05f, PlaneDesign.Axis + 1.45f)], 0.12f);
        Leg(kit, d.NoseHub);

        // The lights at the tips: red to port, green to starboard.
        kit.Paint(Palette.Red, glow: 0.6f).Sphere(new(-d.Span / 2, d.WingHeight + (d.IsHighWing ? 0 : 0.25f), 0.4f), 0.07f, sides: 6);
        kit.Paint(Palette.Mint, glow: 0.6f).Sphere(new(d.Span / 2, d.WingHeight + (d.IsHighWing ? 0 : 0.25f), 0.4f), 0.07f, sides: 6);
    }

    static void Wing(MeshBuilder kit, Vector3 root, Vector3 tip, float rootChord, float tipChord, Colour paint)
    {
        // Four points: leading edge, top, trailing edge, underside. The thickness scales with the
        // chord, so a chord of 1.7 is about 0.15 thick. Root and tip share this order, which lets
        // the loft join them point to point.
        static Vector3[] Section(Vector3 nose, float chord) =>
            [nose, nose + new Vector3(0, 0.06f, -0.3f) * chord, nose + Vector3.Back * chord, nose + new Vector3(0, -0.03f, -0.3f) * chord];

        kit.Paint(paint, gloss: 0.6f).Loft([Section(root, rootChord), Section(tip, tipChord)]);
    }

    static void Leg(MeshBuilder kit, Vector3 hub)
    {
        // The strut's top leans 0.2 towards the middle: a main hub at X 1.25 gives 1.05. The nose
        // hub has X 0, whose sign is 0, so its strut doesn't lean sideways.
        kit.Paint(Palette.Steel).Beam(hub + Vector3.Up * 0.15f, hub + new Vector3(-Math.Sign(hub.X) * 0.2f, 1.0f, 0.05f), new(0.07f, 0.1f));
        kit.Paint(Palette.White, gloss: 0.5f).Box(hub + new Vector3(0, 0.12f, 0.02f), new(0.16f, 0.22f, 0.55f), bevel: 0.05f);
    }

    void DrawCanopy(MeshBuilder kit)
    {
        var hinge = CanopyHinge;
        // Cancels the hinge's position, so the glass can be given in the aircraft's axes yet end
        // up relative to the hinge, its centre 0.8 ahead of it.
        using (kit.At(-hinge))
        {
            kit.Paint(Palette.DarkGlass.WithAlpha(0.45f), gloss: 1).Ellipsoid(new(0, PlaneDesign.Axis + 0.5f, 0.1f), new(0.5f, 0.48f, 1.05f), sides: 12);
        }
    }

    void DrawPropeller(MeshBuilder kit)
    {
        kit.Paint(Palette.Ink, gloss: 0.3f);
        kit.Beam(new(0, 0, 0.02f), new(0, 1.0f, 0.02f), new(0.16f, 0.03f)).Beam(new(0, 0, 0.02f), new(0, -1.0f, 0.02f), new(0.16f, 0.03f));
        kit.Paint(Palette.CabYellow).Box(new(0, 0.95f, 0.02f), new(0.17f, 0.1f, 0.035f)).Box(new(0, -0.95f, 0.02f), new(0.17f, 0.1f, 0.035f));
    }

    /// <summary>
    /// A faint dark disc, ringed by the yellow of the tips: one flat layer of each, for it fills the middle of the view from the cockpit.
    /// </summary>
    static void DrawPropellerDisc(MeshBuilder kit)
    {
        const int Sides = 28;
        // Tips matches the blades' reach and Depth their plane, so the blur lies where the blades
        // turn.
        const float Tips = 1.0f, Roots = 0.86f, Depth = 0.02f;
        var rim = new Vector3[Sides];
        var inside = new Vector3[Sides];
        for (int i = 0; i < Sides; i++)
        {
            float angle = i * MathF.Tau / Sides;
            var round = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            (rim[i], inside[i]) = (round * Tips + new Vector3(0, 0, Depth), round * Roots + new Vector3(0, 0, Depth));
        }

        kit.Paint(Palette.CabYellow.WithAlpha(0.24f));
        // The remainder joins the last segment, 27, back to point 0. Ring and disc meet at Roots
        // without overlapping, so their transparencies don't add up.
        for (int i = 0; i < Sides; i++)
            kit.Quad(inside[i], rim[i], rim[(i + 1) % Sides], inside[(i + 1) % Sides]);
        kit.Paint(Palette.Ink.WithAlpha(0.07f)).Face(inside, Vector3.UnitZ);
    }

    static void DrawTyre(MeshBuilder kit)
    {
        const float r = PlaneDesign.WheelRadius;
        // The lathe's profile gives radius, then distance along the axis; the quarter turn lays
        // that axis across the aircraft as the axle.
        using (kit.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
        {
            kit.Paint(Palette.Ink).Lathe([new(0.12f, -0.09f), new(r - 0.02f, -0.09f), new(r, 0), new(r - 0.02f, 0.09f), new(0.12f, 0.09f)], 14);
            kit.Paint(Palette.Steel, gloss: 0.8f).Lathe([new(0.13f, -0.1f), new(0.05f, -0.11f), new(0.05f, 0.11f), new(0.13f, 0.1f)], 10);
        }
    }
}
