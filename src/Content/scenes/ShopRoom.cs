/*
 * Builds the shop's preview room as one object tree and hands its parts to the PreviewManager.
 * Build places the fixtures and stands, then the camera and the dummy, and last the manager, whose
 * dictionaries translate the shop's position names into transforms. Stands give back a turntable,
 * and those same turntables serve both as places for goods and as the things the PreviewRotator
 * turns. Meshes are lazy, so they are made on first use and then kept.
 */
using Content.People;
using Content.Screens;
using Game.Shop;
using Game.Weapons;
using static Content.Palette;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content;

/// <summary>
/// The preview room, high above the sea beyond the island: a wardrobe stand for the dummy, a weapon stand, a counter and a turntable
/// for cars, each with its view. Its camera draws over the whole window, in place of the city's, and the shop's lists stand in front.
/// </summary>
static class ShopRoom
{
    public const string Name = "ShopRoom";

    /// <summary>Far enough from the city that nothing of it is in sight, in metres.</summary>
    static readonly Vector3 Where = new(0, 400, -2600);

    /// <summary>Low and out to the left, where an elbow goes that holds a gun's front grip.</summary>
    static readonly Vector3 LeftElbowHint = new(-0.45f, 0.7f, 0.2f);

    /// <summary>Drawn after the city's camera, which is switched off meanwhile.</summary>
    const int CameraOrder = 2;

    /// <summary>
    /// Boxes are given by centre and size. The floor is 0.2 thick around y = -0.1, so its top lies
    /// at 0, where the stands begin. It reaches from z = -11 to 5 and is open at the front, and all
    /// the views stand within it.
    /// </summary>
    static readonly Lazy<Mesh> Floor = new(() => MeshBuilder.Make(kit =>
    {
        kit.Paint(Cream.Shaded(0.9f), gloss: 0.2f).Box(new(0, -0.1f, -3), new(16, 0.2f, 16));
        kit.Paint(Teal.Shaded(0.7f), gloss: 0.1f).Box(new(0, 3, -11), new(16, 6.4f, 0.3f));
        kit.Paint(Teal.Shaded(0.8f), gloss: 0.1f).Box(new(-8, 3, -3), new(0.3f, 6.4f, 16)).Box(new(8, 3, -3), new(0.3f, 6.4f, 16));
        // A glowing strip that touches the back wall: the wall's face is at z = -10.85, and so is
        // the strip's rear side.
        kit.Paint(LampLight, glow: 0.8f).Box(new(0, 5.8f, -10.8f), new(12, 0.15f, 0.1f));
    }));

    /// <summary>
    /// Each point of the profile is a radius and a height. The glowing ring is 0.01 wider than the
    /// plinth, or it would vanish inside it.
    /// </summary>
    static readonly Lazy<Mesh> Plinth = new(() => MeshBuilder.Make(kit =>
        kit.Paint(Charcoal, gloss: 0.4f).Lathe([new(0.75f, 0), new(0.75f, 0.08f), new(0.7f, 0.1f)], sides: 24)
            .Paint(Theme.Accent, glow: 0.6f).Lathe([new(0.76f, 0.02f), new(0.76f, 0.05f)], sides: 24)));

    /// <summary>
    /// With a radius of 3.2 and its centre at z = -7, it ends at -10.2, short of the back wall at
    /// -10.85.
    /// </summary>
    static readonly Lazy<Mesh> CarStand = new(() => MeshBuilder.Make(kit =>
        kit.Paint(Slate, gloss: 0.5f).Lathe([new(3.2f, 0), new(3.2f, 0.1f), new(3.1f, 0.12f)], sides: 32)
            .Paint(Theme.Accent, glow: 0.6f).Lathe([new(3.21f, 0.03f), new(3.21f, 0.07f)], sides: 32)));

    /// <summary>
    /// The slab is 0.05 thick around 0.92, so its top is at 0.945. CounterStand, at 0.95, sits just
    /// above it; raise both together.
    /// </summary>
    static readonly Lazy<Mesh> Counter = new(() => MeshBuilder.Make(kit =>
    {
        kit.Paint(Wood, gloss: 0.3f).Box(new(0, 0.45f, 0), new(1.6f, 0.9f, 0.7f), bevel: 0.03f);
        kit.Paint(Stone, gloss: 0.5f).Box(new(0, 0.92f, 0), new(1.7f, 0.05f, 0.8f), bevel: 0.01f);
    }));

    /// <summary>
    /// Made at the first reading and then kept. Several stances share a clip, as Melee, BaseBoll
    /// and AXE do with ClubGuard.
    /// </summary>
    static IReadOnlyDictionary<Stance, AnimationClip> Poses => field ??= new Dictionary<Stance, AnimationClip>
    {
        [Stance.Idle] = GroundClips.Idle,
        [Stance.Pistol] = Aim(RangedWeaponType.Pistol),
        [Stance.Rifle] = Aim(RangedWeaponType.AssaultRifle),
        [Stance.Shotgun] = Aim(RangedWeaponType.Shotgun),
        [Stance.RPG] = Aim(RangedWeaponType.RocketLauncher),
        [Stance.Minigun] = Aim(RangedWeaponType.Minigun),
        [Stance.Melee] = ArmedClips.ClubGuard,
        [Stance.BaseBoll] = ArmedClips.ClubGuard,
        [Stance.AXE] = ArmedClips.ClubGuard,
        [Stance.Knife] = ArmedClips.BladeGuard,
        [Stance.IronFly] = FlightClips.Buffeted("Preview flight", FlightClips.Hovering, seconds: 2),
        [Stance.ShootRope] = RopeClips.Shot,
        [Stance.SuperLanding] = JumpClips.SuperheroLanding,
        [Stance.ClimbWalls] = ClimbClips.Medium,
        [Stance.SuperKick] = UnarmedClips.SuperKick,
    };

    /// <summary>
    /// First throws when no hold has the type, so a missing gun hold shows as soon as Build reads
    /// Poses.
    /// </summary>
    static AnimationClip Aim(RangedWeaponType type) => GunHolds.All.First(hold => hold.Type == type).Aim;

    public static void Build()
    {
        var root = new SceneObject(Name);
        // Everything else is placed relative to this root, so moving Where moves the whole room.
        root.Transform.Position = Where;
        Fixture(root, "Room", Floor, Vector3.Zero);

        var wardrobe = Stand(root, "WardrobeStand", new(0, 0, 0), Plinth);
        var weaponry = Stand(root, "WeaponStand", new(4.2f, 0, 0), Plinth);
        var garage = Stand(root, "GarageStand", new(0, 0, -7), CarStand);
        Fixture(root, "Counter", Counter, new(-4.2f, 0, 0));
        var counter = Stand(root, "CounterStand", new(-4.2f, 0.95f, 0), mesh: null);

        // FarClip of 60 covers the room but not the distant city. The background is made opaque so
        // that nothing drawn earlier shows through the open sides.
        var camera = root.AddChild("PreviewCamera").Add(new Camera
        {
            Order = CameraOrder,
            FieldOfView = 40,
            NearClip = 0.1f,
            FarClip = 60,
            Backdrop = Backdrop.Colour,
            BackgroundColour = Theme.Panel.WithAlpha(1),
        });

        var dummy = root.AddChild("PreviewDummy");
        var model = dummy.AddChild("Model");
        var rig = new PreviewStuffHelper();
        var bones = HeroModel.Build(model, rig);
        // Can only be set after HeroModel.Build, which returns the bones. The weapon's place is
        // the grip under the right hand, so a gun follows the arm's pose.
        rig.PreviewWeaponPlaceholder = bones[(int)HumanBone.RightHand].Find(HumanModel.RightGrip);
        dummy.Add(new PrevewAnimationController { Model = model.Transform, Poses = Poses });
        // Bends the left arm, which the pose alone doesn't fit to every gun. The hint hangs on the
        // model and the target on the dummy.
        dummy.Add(new PreviewIKHandler
        {
            leftIKHandTarget = dummy.AddChild("LeftHandTarget").Transform,
            leftIKHandHint = model.AddChild("LeftElbowHint", LeftElbowHint).Transform,
            UpperArm = bones[(int)HumanBone.LeftUpperArm],
            Forearm = bones[(int)HumanBone.LeftForearm],
            Hand = bones[(int)HumanBone.LeftHand],
        });

        // Needs the stands, camera and dummy from above. An item position of None still has a
        // place, the wardrobe's turntable.
        var preview = root.Add(new PreviewManager
        {
            ShopObject = root,
            PreviewDummy = dummy,
            PreviewCamera = camera,
            CamPositionsToTransforms = new Dictionary<PreviewCameraPositions, Transform>
            {
                [PreviewCameraPositions.Сounter] = View(root, "CounterView", new(-4.2f, 1.6f, 2.2f), new(-4.2f, 1.1f, 0)),
                [PreviewCameraPositions.CounterHigh] = View(root, "CounterHighView", new(-4.2f, 2.1f, 1.7f), new(-4.2f, 1.15f, 0)),
                [PreviewCameraPositions.Wardrobe] = View(root, "WardrobeView", new(0, 1.15f, 3.3f), new(0, 0.95f, 0)),
                [PreviewCameraPositions.WardrobeHead] = View(root, "HeadView", new(0, 1.75f, 1.5f), new(0, 1.62f, 0)),
                [PreviewCameraPositions.WardrobeLegs] = View(root, "LegsView", new(0, 0.75f, 2.6f), new(0, 0.5f, 0)),
                [PreviewCameraPositions.Weaponry] = View(root, "WeaponView", new(3.08f, 1.42f, 4.57f), new(4.59f, 1, 0.1f)),
                [PreviewCameraPositions.Garage] = View(root, "GarageView", new(6.2f, 3.2f, 0.6f), new(0, 0.6f, -7)),
                [PreviewCameraPositions.GarageRobot] = View(root, "RobotView", new(0, 1.9f, -2.4f), new(0, 1.3f, -7)),
            },
            DummyPositionsToTransforms = new Dictionary<PreviewDummyPositions, Transform>
            {
                [PreviewDummyPositions.Wardrobe] = wardrobe,
                [PreviewDummyPositions.Weaponry] = weaponry,
                [PreviewDummyPositions.Garage] = garage,
            },
            ItemPositionsToTransforms = new Dictionary<PreviewItemPositions, Transform>
            {
                [PreviewItemPositions.None] = wardrobe,
                [PreviewItemPositions.Сounter] = counter,
                [PreviewItemPositions.Garage] = garage,
            },
        });
        root.Add(new PreviewRotator { RotatableTransforms = [wardrobe, weaponry, garage, counter] });
        // Starts the camera at the wardrobe view; without this it would stand at the room's
        // origin, in the middle of the wardrobe stand.
        camera.Transform.SetPose(preview.CamPositionsToTransforms[PreviewCameraPositions.Wardrobe].Position,
            preview.CamPositionsToTransforms[PreviewCameraPositions.Wardrobe].Rotation);
    }

    /// <summary>
    /// Gives back the turntable, not the stand, so whatever is put there turns while the plinth
    /// keeps still. A null mesh leaves out the plinth, as for the counter, which has its own body.
    /// </summary>
    static Transform Stand(SceneObject root, string name, Vector3 place, Lazy<Mesh>? mesh)
    {
        var stand = root.AddChild(name);
        stand.Transform.LocalPosition = place;
        if (mesh is not null)
            Fixture(stand, "Plinth", mesh, Vector3.Zero);

        // What stands on it turns; the plinth itself need not.
        return stand.AddChild("Turntable").Transform;
    }

    /// <summary>
    /// Reading Value makes the mesh the first time only, so both plinths share one.
    /// </summary>
    static void Fixture(SceneObject parent, string name, Lazy<Mesh> mesh, Vector3 place)
    {
        var fixture = parent.AddChild(name);
        fixture.Transform.LocalPosition = place;
        fixture.Add(new MeshRenderer { Mesh = mesh.Value });
    }

    static Transform View(SceneObject root, string name, Vector3 from, Vector3 at)
    {
        var view = root.AddChild(name).Transform;
        view.LocalPosition = from;
        // Looks from one point to the other, both in room coordinates. GarageView, from (6.2, 3.2,
        // 0.6) to (0, 0.6, -7), faces along (-6.2, -2.6, -7.6). The two points must differ, or
        // there is no direction.
        view.LocalRotation = Quaternion.Look(at - from);
        return view;
    }
}
