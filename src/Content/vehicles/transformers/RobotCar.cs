using Game;
using Game.Vehicle;
using static Content.Palette;

namespace Content.Vehicles;

/// <summary>
/// The hero's robot as a car, and the model that folds between the two: the car's panels swing from where they make the car to
/// where they make a standing figure. Its one clip runs from car to robot; played backwards it makes the car.
/// </summary>
public static class RobotCar
{
    public const float FoldSeconds = 3.54f;

    public static readonly CarDesign Design = new(VehicleList.Avalanche, CarBody.Coupe, Sounds.EngineVoice.Eight)
    {
        TopSpeed = 160,
        Mass = 1500,
        Paints = [Red],
        Extras = CarExtras.Stripes | CarExtras.Scoop,
        Tail = TailLamps.Bar,
        Rims = Steel,
    };

    public static readonly Template<DrivableCarForTransformer> Template =
        Cars.TemplateOf(Design, static () => new DrivableCarForTransformer { HasEnterAnim = false, HasExitAnim = false });

    /// <summary>Each part's shape, and its place as a car and as a robot (position, then Euler degrees), about the robot's feet.</summary>
    static readonly (string Name, Part Shape, (Vector3 At, Vector3 Turn) Car, (Vector3 At, Vector3 Turn) Robot)[] Panels =
    [
        ("Chassis", Part.Chassis, (new(0, 0.5f, 0), default), (new(0, 1.3f, -0.35f), new(-90, 0, 0))),
        ("Bonnet", Part.Bonnet, (new(0, 0.85f, 1.45f), default), (new(0, 1.55f, 0.3f), new(-80, 0, 0))),
        ("Cabin", Part.Cabin, (new(0, 1.1f, -0.15f), default), (new(0, 1.55f, -0.15f), new(0, 0, 0))),
        ("Boot", Part.Boot, (new(0, 0.85f, -1.6f), default), (new(0, 1.7f, -0.6f), new(70, 0, 0))),
        ("LeftDoor", Part.LeftDoor, (new(-0.86f, 0.9f, -0.1f), default), (new(-1.05f, 1.3f, 0), new(-60, 0, 20))),
        ("RightDoor", Part.RightDoor, (new(0.86f, 0.9f, -0.1f), default), (new(1.05f, 1.3f, 0), new(-60, 0, -20))),
        ("LeftWheels", Part.Wheel, (new(-0.85f, 0.35f, 1.3f), default), (new(-0.45f, 0.35f, 0.1f), new(0, 0, 0))),
        ("RightWheels", Part.Wheel, (new(0.85f, 0.35f, 1.3f), default), (new(0.45f, 0.35f, 0.1f), new(0, 0, 0))),
        ("LeftRearWheel", Part.Wheel, (new(-0.85f, 0.35f, -1.3f), default), (new(-0.95f, 2.05f, -0.35f), new(0, 0, 0))),
        ("RightRearWheel", Part.Wheel, (new(0.85f, 0.35f, -1.3f), default), (new(0.95f, 2.05f, -0.35f), new(0, 0, 0))),
    ];

    enum Part { Chassis, Bonnet, Cabin, Boot, LeftDoor, RightDoor, Wheel }

    /// <summary>The parts are built once for each set of colours.</summary>
    static readonly Dictionary<(Colour, Colour, Colour), Dictionary<Part, Mesh>> Parts = [];

    static readonly Skeleton Rig = new([.. Panels.Select(panel => (panel.Name, (string?)null, Vector3.Zero))]);

    public static readonly AnimationClip Fold = new("Folding", FoldSeconds, phase =>
    {
        var posture = new Posture(Rig);
        for (int i = 0; i < Panels.Length; i++)
        {
            var (_, _, car, robot) = Panels[i];

            // Each panel waits its turn, so that the figure unfolds from the ground up.
            float share = Maths.SmoothStep(0, 1, Maths.InverseLerp(i * 0.06f, 0.55f + i * 0.06f, phase));
            posture.Shift(i, Maths.Lerp(car.At, robot.At, share) + Vector3.Up * (0.5f * MathF.Sin(share * MathF.PI)));
            posture.Turn(i, Maths.Slerp(Quaternion.Euler(car.Turn), Quaternion.Euler(robot.Turn), share));
        }
        return posture;
    });

    /// <summary>The box that a robot grows into as it folds: as long as the car, and standing on the robot's feet.</summary>
    static readonly Vector3 CarBox = new(1.9f, 1.4f, 4.4f);

    public static StateMachine Machine { get; } = Build();

    static StateMachine Build()
    {
        var machine = new StateMachine(Rig);
        var still = machine.Base.Add("Still", AnimationClip.Still("Folded", new Posture(Rig)));
        var folding = machine.Base.Add(new AnimatorState("Transformating", Fold) { SpeedParameter = Transformer.SpeedMultipler });
        still.To(folding, 0, When.On(Transformer.Transformating));
        folding.To(still, 0, When.Off(Transformer.Transformating));
        return machine;
    }

    /// <summary>The folding model, hidden until it is needed: bodywork in the car's paint over a steel frame, with the robot's own trim
    /// on the faces that turn outward as it stands up, and its lamps.</summary>
    public static SceneObject AddFoldingModel(SceneObject parent, Colour bodywork, Colour trim, Colour lamps)
    {
        Dictionary<Part, Mesh> meshes;
        lock (Parts)
        {
            if (!Parts.TryGetValue((bodywork, trim, lamps), out meshes!))
                Parts[(bodywork, trim, lamps)] = meshes =
                    Enum.GetValues<Part>().ToDictionary(part => part, part => MeshBuilder.Make(kit => Draw(kit, part, bodywork, trim, lamps)));
        }

        var model = parent.AddChild("TransformationModel");
        foreach (var (name, shape, _, _) in Panels)
            model.AddChild(name).Add(new MeshRenderer { Mesh = meshes[shape] });
        model.Add(new Animator { Machine = Machine });
        model.SetActive(false);
        return model;
    }

    static void Draw(MeshBuilder kit, Part part, Colour paint, Colour trim, Colour lamps)
    {
        switch (part)
        {
            case Part.Chassis:
                // Rails, cross members and rams about a glowing core, short enough to stand as the robot's back.
                kit.Paint(Slate, gloss: 0.3f).Box(Vector3.Down * 0.12f, new(1.5f, 0.08f, 2.8f), bevel: 0.03f);
                kit.Paint(Steel, gloss: 0.8f);
                foreach (float x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                    kit.Box(new(x, 0, 0), new(0.14f, 0.22f, 3), bevel: 0.03f);
                foreach (float z in (ReadOnlySpan<float>)[-1.1f, -0.37f, 0.37f, 1.1f])
                    kit.Beam(new(-0.65f, 0, z), new(0.65f, 0, z), new(0.1f, 0.12f));
                kit.Paint(trim, gloss: 0.7f);
                foreach (float x in (ReadOnlySpan<float>)[-0.35f, 0.35f])
                    kit.Cylinder(new(x, 0.05f, -1.2f), new(x, 0.05f, 1.2f), 0.07f, sides: 8);
                kit.Paint(lamps, glow: 1).Box(new(0, 0.1f, 0), new(0.4f, 0.12f, 0.8f), bevel: 0.04f);
                break;
            case Part.Bonnet:
                kit.Paint(paint, gloss: 0.7f).Box(new(0, 0.06f, 0), new(1.75f, 0.16f, 1.3f), bevel: 0.05f);
                kit.Paint(trim, gloss: 0.6f).Box(new(0, -0.06f, 0), new(1.55f, 0.08f, 1.15f), bevel: 0.02f);
                kit.Paint(Ink, gloss: 0.4f).Box(new(0, 0, 0.64f), new(0.8f, 0.12f, 0.04f));
                foreach (float x in (ReadOnlySpan<float>)[-0.62f, 0.62f])
                    kit.Paint(Cream, glow: 0.8f).Box(new(x, 0.03f, 0.64f), new(0.3f, 0.1f, 0.05f), bevel: 0.02f);
                break;
            case Part.Cabin:
                kit.Paint(paint, gloss: 0.7f).Box(new(0, -0.22f, 0), new(1.6f, 0.26f, 1.9f), bevel: 0.05f);
                kit.Paint(DarkGlass, gloss: 1).Box(new(0, 0.06f, 0), new(1.5f, 0.32f, 1.7f), bevel: 0.04f);
                kit.Paint(paint, gloss: 0.7f).Box(new(0, 0.28f, -0.05f), new(1.55f, 0.12f, 1.5f), bevel: 0.05f);
                kit.Paint(lamps, glow: 1).Box(new(0, 0.06f, 0.86f), new(0.9f, 0.07f, 0.02f));
                break;
            case Part.Boot:
                kit.Paint(paint, gloss: 0.7f).Box(new(0, 0.06f, 0), new(1.75f, 0.16f, 0.9f), bevel: 0.05f);
                kit.Paint(trim, gloss: 0.6f).Box(new(0, -0.06f, 0), new(1.55f, 0.08f, 0.75f), bevel: 0.02f);
                kit.Paint(Red, glow: 0.8f).Box(new(0, 0.04f, -0.45f), new(1.4f, 0.07f, 0.04f));
                break;
            case Part.LeftDoor or Part.RightDoor:
                float outside = part == Part.LeftDoor ? -1 : 1;
                kit.Paint(paint, gloss: 0.7f).Box(new(0, -0.1f, 0), new(0.1f, 0.4f, 1.4f), bevel: 0.03f);
                kit.Paint(DarkGlass, gloss: 1).Box(new(0, 0.2f, -0.05f), new(0.06f, 0.2f, 1.2f), bevel: 0.02f);
                kit.Paint(Steel, gloss: 0.8f).Box(new(outside * 0.06f, 0, -0.35f), new(0.03f, 0.04f, 0.18f));
                kit.Paint(trim, gloss: 0.6f).Box(new(-outside * 0.06f, -0.1f, 0), new(0.03f, 0.32f, 1.25f), bevel: 0.01f);
                kit.Paint(Steel, gloss: 0.8f).Cylinder(new(-outside * 0.09f, -0.1f, -0.5f), new(-outside * 0.09f, -0.1f, 0.5f), 0.04f, sides: 8);
                break;
            case Part.Wheel:
                using (kit.At(Vector3.Zero, Quaternion.Euler(0, 0, 90)))
                {
                    kit.Paint(Ink, gloss: 0.2f).Lathe([new(0.2f, -0.13f), new(0.33f, -0.13f), new(0.35f, 0), new(0.33f, 0.13f), new(0.2f, 0.13f)], 16);
                    kit.Paint(trim, gloss: 0.8f).Lathe([new(0.21f, -0.12f), new(0.08f, -0.14f), new(0.08f, 0.14f), new(0.21f, 0.12f)], 12);
                    kit.Paint(Steel, gloss: 0.9f).Cylinder(Vector3.Down * 0.16f, Vector3.Up * 0.16f, 0.07f, sides: 8);
                }
                break;
        }
    }

    /// <summary>The box that grows to the car's size while the robot folds. The space check takes the car's length from its scale.</summary>
    public static BoxCollider AddFoldingBox(SceneObject robot)
    {
        var box = robot.AddChild("TransformationCollider");
        box.Layer = Layers.Character;
        box.Transform.LocalScale = new(1, 1, CarBox.Z);
        return box.Add(new BoxCollider { Centre = Vector3.Up * (CarBox.Y / 2), Size = CarBox with { Z = 1 } });
    }
}
