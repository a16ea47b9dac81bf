/*
 * Builds the controller templates that every Role hands to its HumanoidNPC, one for each
 * NPCControllerType listed in All. Each template is a small object with a controller, the state
 * machine from NpcMachines that goes with it and, for those that move about on foot, trigger boxes
 * that sense what is near. Walkers have one box ahead, while the runner and the fighter have three
 * feelers. The boxes are told which controller they serve, or the controller is told of its box,
 * as the template is built.
 */
using Content.Effects;
using Game;
using Game.Enemy;
using static Game.Enemy.BaseNPC;
using Side = Game.Enemy.NPCCollisionSensor.HumanoidSensorType;

namespace Content.Npcs;

/// <summary>The six ways to behave, which everyone shares. Lengths are in metres.</summary>
public static class NpcControllers
{
    const float SightRadius = 22;

    public static readonly NPCControllerLink[] All =
    [
        Link(NPCControllerType.Simple, root => AddWalker(root, new SimpleHumanoidController())),
        Link(NPCControllerType.Pedestrian, root => AddWalker(root, new PedestrianHumanoidController())),
        Link(NPCControllerType.Runner, root =>
            AddFeelers(root.Add(new RunnerHumanoidController { AnimatorWithController = NpcMachines.Runner, RotateSpeed = 2.5f }), reach: 2.2f)),
        Link(NPCControllerType.Waiting, root => root.Add(new WaitingHumanoidController { AnimatorWithController = NpcMachines.Waiting })),
        Link(NPCControllerType.Smart, AddFighter),
        Link(NPCControllerType.VehicleInteractions, root =>
            root.Add(new VehicleInteractionsControllerNPC { AnimatorWithController = NpcMachines.Driver })),
    ];

    /// <summary>
    /// The template is named after its type, so Smart becomes "SmartController".
    /// </summary>
    static NPCControllerLink Link(NPCControllerType type, Action<SceneObject> build) => new(type, new($"{type}Controller", build));

    /// <summary>
    /// The box reaches from 0.35 to 0.95 m ahead and from 0.5 to 1.3 m up. The caller chooses the
    /// kind of walker, and everything else is the same for both.
    /// </summary>
    static void AddWalker(SceneObject root, SimpleHumanoidController walker)
    {
        // Narrower than the body, so that two who meet brush past each other.
        walker.ObstacleSensor = AddBox(root, "ObstacleSensor", new(0, 0.9f, 0.65f), new(0.12f, 0.8f, 0.6f)).Add<DummyNPCSensor>();
        (walker.AnimatorWithController, walker.StoppingDistance) = (NpcMachines.Walker, 0.5f);
        root.Add(walker);
    }

    /// <summary>
    /// The sight trigger and the NavAgent both start disabled. The sensor is added last because it
    /// needs the finished fighter.
    /// </summary>
    static void AddFighter(SceneObject root)
    {
        var sight = root.AddChild("Sight");
        sight.Layer = Layers.BodySensor;
        var fighter = root.Add(new SmartHumanoidController
        {
            AnimatorWithController = NpcMachines.Smart,

            // About 4.4 m/s, so the hero can get away. It closes to 0.8 m, where its blows land.
            RunSpeed = 0.72f,
            MeleeAttackDistance = 2.8f,
            AnimationController = root.Add(new SmartHumanoidAnimationController
            {
                LookAtWeights = new() { bodyWeight = 0.8f, headWeight = 1 },

                // Only robots smash.
                SmashPrefab = Blasts.RobotSmash,
            }),
            WeaponController = root.Add(new SmartHumanoidWeaponController { WeaponAudio = Role.AddSpeaker(root, reach: 100) }),
            AutoAimTrigger = sight.Add(new SphereCollider { IsTrigger = true, Radius = SightRadius, Enabled = false }),
            NavMeshAgent = root.Add(new NavAgent { Enabled = false }),
        });
        sight.Add(new NPCSensor { SmartNpcController = fighter });
        AddFeelers(fighter, reach: 0.8f);
    }

    /// <summary>
    /// The controller must already be on its object, since the boxes become children of that
    /// object. The front box covers the whole reach and the side boxes two thirds of it, all
    /// starting level with the body's middle: a reach of 2.2 gives 2.2 m ahead and about 1.47 m at
    /// the sides. The side boxes begin 0.4 m out, which leaves a gap beside the front one.
    /// </summary>
    static void AddFeelers(BaseControllerNPC controller, float reach)
    {
        (Side Side, Vector3 Centre, Vector3 Size)[] feelers =
        [
            (Side.Front, new(0, 0.9f, reach / 2), new(0.4f, 0.8f, reach)),
            (Side.Left, new(-0.7f, 0.9f, reach / 3), new(0.6f, 0.8f, reach * 2 / 3)),
            (Side.Right, new(0.7f, 0.9f, reach / 3), new(0.6f, 0.8f, reach * 2 / 3)),
        ];
        foreach (var (side, centre, size) in feelers)
        {
            AddBox(controller.Object, $"{side}Sensor", centre, size)
                .Add(new NPCCollisionSensor { SensorType = side, HumanoidController = controller });
        }
    }

    /// <summary>
    /// A trigger on a layer of its own, so that it notices things without pushing them. The caller
    /// adds the sensor that listens to it.
    /// </summary>
    static SceneObject AddBox(SceneObject root, string name, Vector3 centre, Vector3 size)
    {
        var box = root.AddChild(name);
        box.Layer = Layers.ObstacleSensor;
        box.Add(new BoxCollider { IsTrigger = true, Centre = centre, Size = size });
        return box;
    }
}
