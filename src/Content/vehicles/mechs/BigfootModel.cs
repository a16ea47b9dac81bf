/*
 * Builds the Bigfoot's meshes in code, one for each kind of bone, centred on that bone's origin so
 * that it turns about the joint when the bone turns. A mesh is made the first time its property is
 * read and the same instance is handed out afterwards, so left and right limbs share one. Callers
 * fetch a part by bone name through Of, or take Whole, which sets the parts out at the rig's rest
 * positions. Sizes lean on the constants of BigfootClips, so a change to the skeleton there alters
 * the joints here too.
 */
using static Content.Palette;
using static Content.Vehicles.BigfootClips;

namespace Content.Vehicles;

/// <summary>
/// The Bigfoot: a yellow-and-slate walker with a cab for a chest, a gun pod for each forearm and a missile box on its shoulder.
/// Each part is modelled about its own bone, in the bone's axes at rest.
/// </summary>
static class BigfootModel
{
    /// <summary>
    /// The gun mounts in Mechs are placed at this distance along the arm as well, so muzzle and
    /// mount move together when it changes.
    /// </summary>
    public const float GunLength = 1.9f;

    /// <summary>From the body's bone: the cab's middle, and where missiles leave the shoulder box.</summary>
    public static readonly Vector3 Cab = new(0, 0.75f, 0.05f), Launcher = new(0.55f, 1.75f, 0.65f);

    static readonly Colour Paint = CabYellow, Frame = Slate, Joint = Charcoal;

    public static Mesh Pelvis => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Frame).Box(new(0, 0, 0), new(2.2f, 0.55f, 1.1f), bevel: 0.08f);
        // Runs from x 0.6 to 1.25, through the thigh's bone at 0.95, and pokes 0.15 out of the
        // pelvis box, whose half-width is 1.1.
        mesh.Paint(Joint).Mirror(() => mesh.Cylinder(new(HalfStance - 0.35f, 0, 0), new(HalfStance + 0.3f, 0, 0), 0.32f, sides: 10));
    });

    public static Mesh Body => field ??= MeshBuilder.Make(mesh =>
    {
        // The points are (z, y) pairs, going round the cab as seen from the side. The edge from
        // (1.2, 0.55) to (0.85, 1.45) is the sloping front that the glass below lies along.
        Vector2[] side = [new(-1, -0.2f), new(1.05f, -0.2f), new(1.2f, 0.55f), new(0.85f, 1.45f), new(-0.9f, 1.5f), new(-1.1f, 0.6f)];
        mesh.Paint(Paint).ExtrudeSide(side, 2.4f, bevel: 0.08f);
        mesh.Paint(DarkGlass, gloss: 1).Quad(new(-0.85f, 0.7f, 1.17f), new(-0.7f, 1.32f, 0.9f), new(0.7f, 1.32f, 0.9f), new(0.85f, 0.7f, 1.17f));
        mesh.Paint(Frame).Box(new(0, 0.25f, 1.12f), new(1.9f, 0.3f, 0.12f));
        mesh.Paint(Ink).Mirror(() =>
        {
            // The shell is 2.4 wide, so its side is at x 1.2; the stripes sit at 1.21 to show
            // outside the paint. They rise by 0.28 each, starting at heights 0.05, 0.33 and 0.61.
            for (int stripe = 0; stripe < 3; stripe++)
                mesh.Beam(new(1.21f, 0.05f + stripe * 0.28f, -0.8f), new(1.21f, 0.25f + stripe * 0.28f, -0.4f), new(0.02f, 0.12f));
        });
        mesh.Paint(LampLight, glow: 0.8f).Mirror(() => mesh.Box(new(0.75f, 0.05f, 1.13f), new(0.25f, 0.14f, 0.06f)));
        // Set back by half its length of 1.1, so that the front face lands on Launcher, where
        // missiles leave.
        mesh.Paint(Frame).Box(Launcher - new Vector3(0, 0, 0.55f), new(0.8f, 0.6f, 1.1f), bevel: 0.05f);
        mesh.Paint(Red).Box(Launcher - new Vector3(0, 0, 0.01f), new(0.66f, 0.46f, 0.04f));
        mesh.Paint(Joint).Cylinder(new(-0.6f, 1.45f, -0.6f), new(-0.6f, 2.6f, -0.7f), 0.025f, sides: 4);
        // At height 0.7 and z 0.1 because the arm's bone rests there from the body's bone: 1.1
        // less 0.4 above the hips.
        mesh.Paint(Joint).Mirror(() => mesh.Cylinder(new(ArmSpan - 0.5f, 0.7f, 0.1f), new(ArmSpan - 0.15f, 0.7f, 0.1f), 0.3f, sides: 10));
    });

    /// <summary>Forward along z, with its muzzle at <see cref="GunLength"/>.</summary>
    public static Mesh Arm => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Joint).Sphere(Vector3.Zero, 0.34f, sides: 10);
        mesh.Paint(Paint).Box(new(0, -0.1f, 0.4f), new(0.62f, 0.62f, 1.3f), bevel: 0.08f);
        mesh.Paint(Frame).Cylinder(new(0, -0.1f, 1), new(0, -0.1f, GunLength - 0.15f), 0.17f, sides: 8);
        mesh.Paint(Ink).Cylinder(new(0, -0.1f, GunLength - 0.15f), new(0, -0.1f, GunLength), 0.21f, 0.15f, sides: 8);
        mesh.Paint(Teal, glow: 0.9f).Cylinder(new(0, -0.1f, GunLength - 0.02f), new(0, -0.1f, GunLength + 0.01f), 0.09f, sides: 8);
    });

    public static Mesh Thigh => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Frame).Beam(Vector3.Zero, new(0, -BigfootClips.Thigh, 0), new(0.5f, 0.6f));
        mesh.Paint(Paint).Box(new(0, -0.6f, 0.3f), new(0.55f, 0.8f, 0.12f));
    });

    public static Mesh Shin => field ??= MeshBuilder.Make(mesh =>
    {
        // Knee to ankle at rest: 2.9 - 1.35 - 0.3 = 1.25. It comes from the rest positions and not
        // from the Shin constant, so the mesh ends at the foot's bone.
        float length = HipHeight - BigfootClips.Thigh - AnkleHeight;
        mesh.Paint(Joint).Sphere(Vector3.Zero, 0.33f, sides: 10);
        mesh.Paint(Paint).Box(new(0, -length / 2, 0.05f), new(0.62f, length - 0.2f, 0.7f), bevel: 0.06f);
        mesh.Paint(Frame).Cylinder(new(0, -0.2f, -0.35f), new(0, -length + 0.2f, -0.3f), 0.1f, sides: 6);
    });

    public static Mesh Foot => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Joint).Sphere(Vector3.Zero, 0.24f, sides: 8);
        // The box reaches 0.3 below the bone, which is AnkleHeight, so the sole touches the ground
        // when the foot is planted.
        mesh.Paint(Frame).Box(new(0, -0.15f, 0.25f), new(1, 0.3f, 1.7f), bevel: 0.06f);
        mesh.Paint(Ink).Mirror(() => mesh.Box(new(0.3f, -0.2f, 1.2f), new(0.3f, 0.2f, 0.35f), bevel: 0.05f));
    });

    /// <summary>All of it standing, for the wreck and the shop's picture.</summary>
    public static Mesh Whole => field ??= MeshBuilder.Make(mesh =>
    {
        (string Bone, Mesh Part)[] parts =
        [
            ("Pelvis", Pelvis), ("Body", Body), ("LeftArm", Arm), ("RightArm", Arm), ("LeftThigh", Thigh), ("RightThigh", Thigh),
            ("LeftShin", Shin), ("RightShin", Shin), ("LeftFoot", Foot), ("RightFoot", Foot),
        ];
        foreach (var (bone, part) in parts)
        {
            // The offset lasts for the using block, so one part's place does not carry over to the
            // next. A position is enough, as the parts are modelled in their bones' axes at rest.
            using (mesh.At(Rig.RestPositions[Rig.IndexOf(bone)]))
                mesh.Append(part);
        }
    });

    /// <summary>
    /// Both feet come through the last arm, and so does a name that is not listed: a new or
    /// misspelt bone gets a foot here instead of an exception.
    /// </summary>
    public static Mesh Of(string bone) => bone switch
    {
        "Pelvis" => Pelvis,
        "Body" => Body,
        "LeftArm" or "RightArm" => Arm,
        "LeftThigh" or "RightThigh" => Thigh,
        "LeftShin" or "RightShin" => Shin,
        _ => Foot,
    };
}
