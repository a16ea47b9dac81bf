/*
 * Draws the helicopter's meshes in code and publishes the points at which they and their fittings
 * belong. The airframe is modelled in place, while the door and rotors are modelled round their
 * own origins, so that whoever places them can slide or spin them by moving an object. Whole puts
 * the parts together at those points, with the door shut and the blades still. The colours and
 * sections must be initialised above the meshes that read them, and Whole below the meshes it
 * appends.
 */
namespace Content.Vehicles;

/// <summary>
/// The helicopter: a rounded cabin with a long tail, skids, stub wings with rocket pods and a gun under the nose. Lengths are in
/// metres, with the origin on the ground between the skids, under the rotor.
/// </summary>
public static class HelicopterModel
{
    /// <summary>
    /// The airframe's painting picks faces by their index round the ring, so changing this count
    /// moves the stripe and the dark nose panels.
    /// </summary>
    const int Sides = 12;

    /// <summary>
    /// The mast is drawn up to MastHeight and the rotor is placed there, so both follow one number.
    /// </summary>
    public const float RotorRadius = 5.2f, MastHeight = 3.05f;

    public static readonly Vector3 Seat = new(-0.35f, 1.05f, 0.85f), TailRotorHub = new(0.28f, 2.45f, -6.9f);
    public static readonly Vector3 GunPoint = new(0, 0.55f, 2.35f);
    /// <summary>
    /// Each point shares the x and y of the pod drawn under the stub wing, 1.35 and 0.95, so the
    /// two must be changed together.
    /// </summary>
    public static readonly Vector3[] PodPoints = [new(-1.35f, 0.95f, -0.3f), new(1.35f, 0.95f, -0.3f)];

    /// <summary>The sliding door on the pilot's side, from its closed place.</summary>
    public static readonly Vector3 DoorShut = new(-0.98f, 1.25f, 0.6f);

    static readonly Colour Paint = Palette.Navy, Stripe = Palette.CabYellow;

    /// <summary>From nose to tail: z, half width, half height, and the height of the section's middle.</summary>
    static readonly (float Z, float Width, float Height, float Middle)[] Sections =
    [
        (2.55f, 0.1f, 0.12f, 1.05f), (2.3f, 0.62f, 0.62f, 1.2f), (1.6f, 0.95f, 0.95f, 1.45f), (0.4f, 1.0f, 1.0f, 1.55f),
        (-0.9f, 0.92f, 0.95f, 1.6f), (-1.7f, 0.45f, 0.5f, 1.95f), (-6.6f, 0.14f, 0.2f, 2.25f), (-7.1f, 0.08f, 0.12f, 2.3f),
    ];

    public static Mesh Airframe { get; } = MeshBuilder.Make(DrawAirframe);
    public static Mesh Door { get; } = MeshBuilder.Make(DrawDoor);
    public static Mesh Glass { get; } = MeshBuilder.Make(DrawGlass);
    public static Mesh MainRotor { get; } = MeshBuilder.Make(kit => DrawRotor(kit, RotorRadius, 0.34f, 4));
    /// <summary>
    /// DrawRotor builds its blades to spin about y. The quarter turn about z makes that axis x, so
    /// the tail rotor stands upright beside the tail.
    /// </summary>
    public static Mesh TailRotor { get; } = MeshBuilder.Make(kit =>
    {
        using (kit.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
            DrawRotor(kit, 0.85f, 0.14f, 2);
    });

    /// <summary>
    /// Takes the same radius and chord as the bladed rotor, so that swapping one for the other
    /// changes neither the sweep nor the hub.
    /// </summary>
    public static Mesh MainRotorBlur { get; } = MeshBuilder.Make(kit => DrawRotorBlur(kit, RotorRadius, 0.34f));
    public static Mesh TailRotorBlur { get; } = MeshBuilder.Make(kit =>
    {
        using (kit.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
            DrawRotorBlur(kit, 0.85f, 0.14f);
    });

    public static Mesh Whole { get; } = MeshBuilder.Make(kit =>
    {
        kit.Append(Airframe).Append(Glass);
        using (kit.At(DoorShut))
            kit.Append(Door);
        using (kit.At(Vector3.Up * MastHeight))
            kit.Append(MainRotor);
        using (kit.At(TailRotorHub))
            kit.Append(TailRotor);
    });

    static void DrawAirframe(MeshBuilder kit)
    {
        // A unit circle is stretched by each section's half width and half height, then lifted to
        // its middle. The section at z = 0.4 thus lies within 1.0 of the centre line and between
        // heights 0.55 and 2.55.
        var rings = Sections.Select(s => Outline.Upright([.. Outline.Circle(1, Sides)
            .Select(point => new Vector2(point.X * s.Width, point.Y * s.Height + s.Middle))], s.Z)).ToArray();
        // Eight sections give seven bands, counted from the nose. The stripe needs a band of 4 or
        // more and a side of 2 or 3, since the "or" belongs to the pattern and not to the whole
        // condition. Dark glass takes sides 7 to 11 of the first two bands, from z = 2.55 back to
        // 1.6.
        kit.Paint(Paint, gloss: 0.6f).Loft(rings, Normals.Smooth, paintFace: (band, side) =>
            kit.Paint(band >= 4 && side is 2 or 3 ? Stripe : band < 2 && side > 6 ? Palette.DarkGlass : Paint, gloss: 0.6f));

        // Engine housing, mast and hub.
        kit.Paint(Palette.Slate, gloss: 0.5f).Box(new(0, 2.55f, -0.4f), new(1.1f, 0.5f, 2.1f), bevel: 0.2f);
        // Both stubs start at z = -1.45, exactly the rear face of the housing: -0.4 less half of
        // 2.1.
        kit.Paint(Palette.Ink).Cylinder(new(-0.35f, 2.45f, -1.45f), new(-0.35f, 2.45f, -1.75f), 0.18f, sides: 10)
            .Cylinder(new(0.35f, 2.45f, -1.45f), new(0.35f, 2.45f, -1.75f), 0.18f, sides: 10);
        // Starts at 2.75, a little inside the housing, whose top is at 2.8, so no gap shows at its
        // foot.
        kit.Paint(Palette.Steel, gloss: 0.8f).Cylinder(new(0, 2.75f, 0), new(0, MastHeight, 0), 0.12f, sides: 10);

        // Tail fin and tailplane.
        kit.Paint(Paint, gloss: 0.6f).ExtrudeSide([new(-6.1f, 2.3f), new(-6.8f, 3.3f), new(-7.3f, 3.3f), new(-7.05f, 2.2f)], 0.1f);
        kit.Paint(Stripe).Box(new(0, 2.3f, -5.6f), new(1.8f, 0.06f, 0.45f), bevel: 0.02f);

        // Skids on their struts.
        kit.Mirror(() =>
        {
            kit.Paint(Palette.Steel, gloss: 0.7f).Tube([new(1.15f, 0.12f, 2.3f), new(1.15f, 0.05f, 1.9f), new(1.15f, 0.05f, -1.9f)], 0.06f);
            kit.Beam(new(1.15f, 0.05f, 1.2f), new(0.6f, 0.85f, 1.1f), new(0.07f, 0.09f));
            kit.Beam(new(1.15f, 0.05f, -1.1f), new(0.6f, 0.85f, -1.0f), new(0.07f, 0.09f));

            // A stub wing with its pod.
            kit.Paint(Paint, gloss: 0.6f).Beam(new(0.85f, 1.05f, -0.3f), new(1.35f, 1.0f, -0.3f), new(0.5f, 0.08f));
            kit.Paint(Palette.Olive, gloss: 0.3f).Cylinder(new(1.35f, 0.95f, -1.2f), new(1.35f, 0.95f, 0.35f), 0.18f, sides: 10);
            // The dark mouth is narrower than the pod, 0.13 against 0.18, and begins where the pod
            // ends, leaving a rim of olive round it.
            kit.Paint(Palette.Ink).Cylinder(new(1.35f, 0.95f, 0.35f), new(1.35f, 0.95f, 0.4f), 0.13f, sides: 10);
        });

        // The gun in its turret under the chin.
        kit.Paint(Palette.Charcoal, gloss: 0.4f).Sphere(new(0, 0.62f, 2.05f), 0.22f, sides: 10);
        // The barrel ends at GunPoint, so the muzzle that is seen and the point given to the
        // minigun coincide.
        kit.Paint(Palette.Ink).Cylinder(new(0, 0.55f, 2.1f), GunPoint, 0.06f, sides: 8);
        kit.Paint(Palette.Red, glow: 0.6f).Sphere(new(0, 3.3f, -7.2f), 0.06f, sides: 6);
    }

    static void DrawGlass(MeshBuilder kit) =>
        kit.Paint(Palette.DarkGlass.WithAlpha(0.55f), gloss: 1).Ellipsoid(new(0, 1.55f, 1.25f), new(0.96f, 0.9f, 1.2f), sides: 14);

    /// <summary>Around its own origin, which slides back along the cabin.</summary>
    static void DrawDoor(MeshBuilder kit)
    {
        kit.Paint(Paint, gloss: 0.6f).Box(Vector3.Zero, new(0.06f, 1.0f, 1.05f), bevel: 0.02f);
        // The pane reaches x = -0.04 while the panel's outer face is at -0.03, so it stands proud
        // and does not flicker against the panel.
        kit.Paint(Palette.DarkGlass.WithAlpha(0.7f), gloss: 1).Box(new(-0.02f, 0.2f, 0), new(0.04f, 0.45f, 0.8f));
        kit.Paint(Palette.Steel).Box(new(-0.05f, -0.05f, -0.35f), new(0.04f, 0.04f, 0.16f));
    }

    static void DrawRotor(MeshBuilder kit, float radius, float chord, int blades)
    {
        DrawHub(kit, chord);
        for (int i = 0; i < blades; i++)
        {
            using (kit.At(Vector3.Zero, Quaternion.Euler(0, i * 360f / blades, 0)))
            {
                // Centre and length are chosen so that the blade runs from 0.2 out to the full
                // radius. For a radius of 5.2 the centre is 2.7 and the length 5.0.
                kit.Paint(Palette.Charcoal, gloss: 0.3f).Box(new(0, 0.03f, radius / 2 + 0.1f), new(chord, 0.04f, radius - 0.2f));
                // Slightly wider and thicker than the blade, so that it encloses it and no faces
                // coincide. It covers from 0.4 to 0.1 short of the tip.
                kit.Paint(Stripe).Box(new(0, 0.031f, radius - 0.25f), new(chord + 0.005f, 0.045f, 0.3f));
            }
        }
    }

    /// <summary>The hub, a faint dark disc swept by the blades, and the ring that their painted tips leave.</summary>
    static void DrawRotorBlur(MeshBuilder kit, float radius, float chord)
    {
        DrawHub(kit, chord);
        // The two discs and the ring lie at rising heights so that they do not share a plane. The
        // smaller disc overlaps the larger out to 55% of the radius, which darkens the middle.
        kit.Paint(Palette.Charcoal.WithAlpha(0.12f)).Cylinder(Vector3.Up * 0.02f, Vector3.Up * 0.04f, radius, sides: 36);
        kit.Paint(Palette.Charcoal.WithAlpha(0.1f)).Cylinder(Vector3.Up * 0.045f, Vector3.Up * 0.05f, radius * 0.55f, sides: 28);
        kit.Paint(Stripe.WithAlpha(0.3f)).Lathe([new(radius - 0.4f, 0.055f), new(radius - 0.05f, 0.055f)], sides: 36, caps: Caps.None);
    }

    /// <summary>
    /// The hub's radius grows with the chord: 0.27 for the main rotor's 0.34, and about 0.14 for
    /// the tail rotor's 0.14. It reaches both below and above its origin, so the main one wraps the
    /// top of the mast.
    /// </summary>
    static void DrawHub(MeshBuilder kit, float chord) =>
        kit.Paint(Palette.Steel, gloss: 0.8f).Cylinder(Vector3.Down * 0.08f, Vector3.Up * 0.12f, 0.22f * chord / 0.34f + 0.05f, sides: 10);
}
