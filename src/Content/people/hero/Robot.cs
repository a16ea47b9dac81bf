/*
 * Builds one robot look into three templates: the playable character, a posed statue and a
 * ragdoll. Build has Hero.Build assemble a player around the robot's model, then changes the setup
 * helper on the same root and adds the Transformer, which holds both the body and the car it folds
 * into. The HeroModel.Build overload used here skips HeroRig.Fit, so it sets up no clothing slots.
 */
using Content.Vehicles;
using Game;
using Game.Character;
using Game.Vehicle;

namespace Content.People;

/// <summary>The hero as a red-and-steel robot for a while: at the Action button it folds into a sports car, and back.</summary>
public static class Robot
{
    /// <summary>
    /// Stays above Look, whose initialiser reads these dyes: static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Dye Plate = new(Palette.Red, Gloss: 0.7f), Frame = new(Palette.Steel, Gloss: 0.8f), Visor = new(Palette.Teal, Glow: 1);

    public static readonly Look Look = new("Robot", new(IsFemale: false, Muscle: 1.2f) { Fineness = 1.3f },
        Palette.Steel, Hair.Shaved, Palette.Steel, Hats.Helmet(Palette.Red), Armour.Suit(Frame, Plate, Visor))
    {
        Hands = Hands.Gloves(Frame),
    };

    public static readonly Template<Player> Template = new(nameof(Robot), Build);

    /// <summary>For the shop to show.</summary>
    public static readonly Template Statue = new("RobotStatue", root =>
    {
        HeroModel.Build(root, Look);
        GroundClips.Idle.Pose(root.Transform, 0);
    });

    static readonly Template Ragdoll = new("RobotRagdoll", root => Hero.BuildRagdoll(root, HeroModel.Build(root, Look)));

    static void Build(SceneObject root)
    {
        // Comes first, because the lines below look up the setup helper and the child named Model,
        // and neither is made here.
        var player = Hero.Build(root, model => HeroModel.Build(model, Look), Ragdoll);
        player.IsTransformer = true;
        var helper = root.Require<PlayerSetuperHelper>();
        (helper.Rope, helper.SuperFly, helper.CollisionConfigName, helper.TransformationControlsPanels) =
            (false, false, "Transformer", [ControlsType.Car]);

        root.Add(new Transformer
        {
            robotModel = root.Transform.Find("Model")!.Object,
            transformationModel = RobotCar.AddFoldingModel(root, Plate.Colour, Frame.Colour, Visor.Colour),
            carPrefab = RobotCar.Template,
            transformationCollider = RobotCar.AddFoldingBox(root),
            timeToTransformation = RobotCar.FoldSeconds,
            isPlayer = true,
            SpaceCheckMask = Layers.Scenery,
        });
    }
}
