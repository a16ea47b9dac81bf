/*
 * Builds the Spider's meshes, each about its bone's origin, from the leg positions and heights in
 * SpiderClips. Body, Turret and Whole are made on first read and then kept, while the leg parts
 * are all made when the class initialises and stored by bone name. Of chooses between these for a
 * given bone, and Whole walks the rig's names and sets each part at its rest position.
 */
using static Content.Palette;
using static Content.Vehicles.SpiderClips;

namespace Content.Vehicles;

/// <summary>
/// The Spider: a low armoured shell on four jointed legs, with a turret whose guns point along its own −z, since it looks at a
/// point behind the camera. Each part is modelled about its own bone.
/// </summary>
static class SpiderModel
{
    /// <summary>From the turret's bone.</summary>
    public static readonly Vector3 LeftGun = new(-0.55f, 0.05f, -1.6f), RightGun = new(0.55f, 0.05f, -1.6f), Launcher = new(0, 0.55f, -0.9f);

    /// <summary>
    /// Must stay above Segments, whose initialiser paints with these colours.
    /// </summary>
    static readonly Colour Shell = Colour.Lerp(Navy, Slate, 0.45f), Plate = Steel, Joint = Charcoal, Glow = Teal;

    public static Mesh Body => field ??= MeshBuilder.Make(mesh =>
    {
        var outline = Outline.Circle(1.35f, 6);
        mesh.Paint(Shell).Extrude(outline, -0.35f, 0.25f, bevel: 0.08f);
        mesh.Paint(Plate).Extrude(Outline.Inset(outline, 0.25f), 0.25f, 0.4f, bevel: 0.04f);
        mesh.Paint(Glow, glow: 0.9f).Box(new(0, 0.05f, 1.22f), new(0.9f, 0.12f, 0.08f));
        // The hips are measured from the model's origin, so the body's height is taken off to
        // bring them into its bone's axes.
        foreach (var leg in Legs)
            mesh.Paint(Joint).Sphere(leg.Hip - Vector3.Up * BodyHeight, 0.3f, sides: 8);
    });

    public static Mesh Turret => field ??= MeshBuilder.Make(mesh =>
    {
        // The turret's bone is 0.55 above the body's, so the ring's foot is at 0.35 there, sunk
        // into the plate that ends at 0.4.
        mesh.Paint(Joint).Cylinder(new(0, -0.2f, 0), new(0, 0.05f, 0), 0.6f, sides: 10);
        // The points are (x, z) seen from above, narrowing towards −z, where the guns point.
        Vector2[] plan = [new(-0.7f, 0.8f), new(0.7f, 0.8f), new(0.85f, -0.3f), new(0.5f, -1.1f), new(-0.5f, -1.1f), new(-0.85f, -0.3f)];
        mesh.Paint(Shell).Extrude(plan, 0.05f, 0.6f, bevel: 0.06f);
        mesh.Paint(DarkGlass, gloss: 1).Box(new(0, 0.42f, -1.05f), new(0.6f, 0.16f, 0.08f));
        mesh.Paint(Plate).Mirror(() =>
        {
            mesh.Box(new(0.55f, 0.05f, -0.9f), new(0.32f, 0.32f, 0.8f), bevel: 0.04f);
            // Ends at the gun mount's place, with x made positive to suit the side being mirrored,
            // so barrel and mount stay together.
            mesh.Cylinder(new(0.55f, 0.05f, -1.2f), LeftGun with { X = 0.55f }, 0.09f, sides: 8);
        });
        mesh.Paint(Glow, glow: 0.9f).Mirror(() => mesh.Cylinder(new(0.55f, 0.05f, -1.59f), new(0.55f, 0.05f, -1.62f), 0.06f, sides: 8));
        // Moved back by half its length, which puts its open face at Launcher's z of -0.9.
        mesh.Paint(Joint).Box(Launcher + new Vector3(0, -0.1f, 0.45f), new(0.7f, 0.4f, 0.9f), bevel: 0.04f);
        mesh.Paint(Red).Box(Launcher + new Vector3(0, -0.1f, 0), new(0.56f, 0.28f, 0.04f));
    });

    /// <summary>
    /// A limb hangs from the bone at its upper end: the Hip mesh runs from hip to knee, the Knee
    /// mesh from knee to foot. The foot reaches 0.15 below its bone, which rests at 0.15, so it
    /// meets the ground.
    /// </summary>
    static readonly Dictionary<string, Mesh> Segments = Legs.SelectMany(leg => new[]
    {
        ($"{leg.Name}Hip", Segment(leg.Knee - leg.Hip, 0.26f, Plate)),
        ($"{leg.Name}Knee", Segment(leg.Foot - leg.Knee, 0.2f, Shell)),
        ($"{leg.Name}Foot", MeshBuilder.Make(mesh => mesh.Paint(Joint).Cylinder(new(0, -0.15f, 0), new(0, 0.15f, 0), 0.28f, 0.18f, sides: 8))),
    }).ToDictionary(part => part.Item1, part => part.Item2);

    public static Mesh Whole => field ??= MeshBuilder.Make(mesh =>
    {
        foreach (var bone in Rig.Names)
        {
            using (mesh.At(Rig.RestPositions[Rig.IndexOf(bone)]))
                mesh.Append(Of(bone));
        }
    });

    /// <summary>
    /// Leg bones are looked up by name, and a name that is not in the rig throws.
    /// </summary>
    public static Mesh Of(string bone) => bone switch
    {
        "Body" => Body,
        "Turret" => Turret,
        _ => Segments[bone],
    };

    /// <summary>A limb from its joint to the next, with a knuckle at the joint.</summary>
    static Mesh Segment(Vector3 along, float thickness, Colour paint) => MeshBuilder.Make(mesh =>
    {
        // The ball's radius of 0.9 times the thickness is more than half the beam's width, so it
        // covers the gap when the joint bends: 0.234 on the upper limb.
        mesh.Paint(Joint).Sphere(Vector3.Zero, thickness * 0.9f, sides: 8);
        mesh.Paint(paint).Beam(Vector3.Zero, along, new(thickness, thickness * 1.2f));
    });
}
