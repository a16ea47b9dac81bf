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

    /// <summary>Each panel's size, paint, and place as a car and as a robot (position, then Euler degrees), about the robot's feet.</summary>
    static readonly (string Name, Vector3 Size, Colour Paint, (Vector3 At, Vector3 Turn) Car, (Vector3 At, Vector3 Turn) Robot)[] Panels =
    [
        ("Chassis", new(1.8f, 0.35f, 4.2f), Slate, (new(0, 0.5f, 0), default), (new(0, 0.75f, 0), new(-90, 0, 0))),
        ("Bonnet", new(1.75f, 0.3f, 1.3f), Red, (new(0, 0.85f, 1.45f), default), (new(0, 1.55f, 0.3f), new(-80, 0, 0))),
        ("Cabin", new(1.6f, 0.7f, 1.9f), Red, (new(0, 1.1f, -0.15f), default), (new(0, 1.55f, -0.15f), new(0, 0, 0))),
        ("Boot", new(1.75f, 0.3f, 0.9f), Red, (new(0, 0.85f, -1.6f), default), (new(0, 1.7f, -0.6f), new(70, 0, 0))),
        ("LeftDoor", new(0.12f, 0.6f, 1.4f), Red, (new(-0.86f, 0.9f, -0.1f), default), (new(-1.05f, 1.3f, 0), new(-60, 0, 20))),
        ("RightDoor", new(0.12f, 0.6f, 1.4f), Red, (new(0.86f, 0.9f, -0.1f), default), (new(1.05f, 1.3f, 0), new(-60, 0, -20))),
        ("LeftWheels", new(0.3f, 0.7f, 0.7f), Ink, (new(-0.85f, 0.35f, 1.3f), default), (new(-0.45f, 0.35f, 0.1f), new(0, 0, 0))),
        ("RightWheels", new(0.3f, 0.7f, 0.7f), Ink, (new(0.85f, 0.35f, 1.3f), default), (new(0.45f, 0.35f, 0.1f), new(0, 0, 0))),
    ];

    static readonly Skeleton Rig = new([.. Panels.Select(panel => (panel.Name, (string?)null, Vector3.Zero))]);

    static readonly AnimationClip Fold = new("Folding", FoldSeconds, phase =>
    {
        var posture = new Posture(Rig);
        for (int i = 0; i < Panels.Length; i++)
        {
            var (_, _, _, car, robot) = Panels[i];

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

    /// <summary>The folding model, hidden until it is needed, with the bodywork in the car's paint.</summary>
    public static SceneObject AddFoldingModel(SceneObject parent, Colour bodywork)
    {
        var model = parent.AddChild("TransformationModel");
        foreach (var (name, size, paint, _, _) in Panels)
        {
            var panel = model.AddChild(name);
            var colour = paint == Red ? bodywork : paint;
            panel.Add(new MeshRenderer { Mesh = MeshBuilder.Make(mesh => mesh.Paint(colour, gloss: 0.6f).Box(Vector3.Zero, size, bevel: 0.05f)) });
        }
        model.Add(new Animator { Machine = Machine });
        model.SetActive(false);
        return model;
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
