using Content.Npcs;
using Content.People;
using Game;
using Game.Character;
using Game.Enemy;
using Game.Vehicle;
using static Content.Palette;

namespace Content.Vehicles;

/// <summary>
/// The enemy robot, in orange plate over black with sea-green lamps, and the low black car that it hides in. The car drives in the traffic
/// after the player; near enough, it unfolds into the robot, which fights with its fists and smashes the ground.
/// </summary>
public static class Marauder
{
    const string RobotTag = "Robot";

    static readonly Dye Frame = new(Ink, Gloss: 0.6f), Plate = new(Orange, Gloss: 0.7f), Lamps = new(Shallows, Glow: 1);

    static readonly Look Look = new(nameof(Marauder), new(IsFemale: false, Muscle: 1.4f, Weight: 0.2f) { Fineness = 1.3f },
        Charcoal, Hair.Shaved, Charcoal, Hats.Helmet(Orange), Armour.Suit(Frame, Plate, Lamps))
    {
        Hands = Hands.Gloves(Frame),
        Height = 2.15f,
    };

    public static readonly Role Robot = new(Look, Faction.Transformer, Arsenals.Robot)
    {
        Health = 400,
        Experience = 500,
        Fit = FitRobot,
    };

    public static readonly CarDesign Design = new(VehicleList.RateSpacer, CarBody.Wedge, Sounds.EngineVoice.Eight)
    {
        TopSpeed = 150,
        Mass = 1500,
        Paints = [Ink],
        Extras = CarExtras.Stripes | CarExtras.SideIntakes | CarExtras.Wing,
        Tail = TailLamps.Bar,
        Rims = Orange,
    };

    /// <summary>The car with the robot in it, which nobody else may drive.</summary>
    public static readonly Template<DrivableCar> Car =
        Cars.TemplateOf(Design, static () => new DrivableCar(), static root => root.Add(new CarTransformer { NPCRobotPrefab = Robot.Template }));

    static void FitRobot(SceneObject root)
    {
        root.Tag = RobotTag;
        root.Require<HumanoidStatusNPC>().IsTransformer = true;
        root.Add(new Transformer
        {
            robotModel = root.Transform.Find("Model")!.Object,
            transformationModel = RobotCar.AddFoldingModel(root, Ink, Plate.Colour, Lamps.Colour),
            transformationCollider = RobotCar.AddFoldingBox(root),
            timeToTransformation = RobotCar.FoldSeconds,
            SpaceCheckMask = Layers.Scenery,
        });
    }
}
