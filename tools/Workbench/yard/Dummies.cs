using Content.People;
using Game;
using Game.Character.Demo;

namespace Workbench;

/// <summary>The stand-in character: a townswoman who slides where the controls send her, her legs keeping pace.</summary>
static class Dummies
{
    const float Radius = 0.3f;

    static readonly AnimatorId Speed = nameof(Speed);

    /// <summary>
    /// Must stay below Speed: static fields are initialized in textual order, and BuildMachine
    /// reads Speed.
    /// </summary>
    static readonly StateMachine Striding = BuildMachine();

    public static SceneObject Place(Vector3 position)
    {
        var look = Townsfolk.All[1];
        var root = new SceneObject("DummyPlayer") { Layer = Layers.Character, Transform = { Position = position } };
        var model = root.AddChild("Model");
        HumanModel.Build(model, look);
        root.Add(new RigidBody { Mass = 60, IsKinematic = true });
        root.Add(new CapsuleCollider { Radius = Radius, Height = look.Height, Centre = Vector3.Up * (look.Height / 2) });
        root.Add(new Animator { Machine = Striding, Model = model.Transform, ApplyRootMotion = false });
        root.Add<DummyPlayer>();
        root.Add<Gait>();
        return root;
    }

    static StateMachine BuildMachine()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        machine.Base.Add("Move", new BlendTree(Speed, (0, GroundClips.Idle), (1.5f, GroundClips.Walk), (5, GroundClips.Run), (7.5f, GroundClips.Sprint)));
        return machine;
    }

    /// <summary>Tells the legs how fast the body went since the last frame, in m/s.</summary>
    sealed class Gait : Component
    {
        Animator animator = null!;
        Vector3 last;

        /// <summary>
        /// Starts from the placed position, so the first measurement does not count the distance
        /// from the origin as movement.
        /// </summary>
        protected override void OnFirstFrame() => (animator, last) = (Require<Animator>(), Transform.Position);

        protected override void OnFrame()
        {
            var position = Transform.Position;
            // Moving 0.05 m in a 0.02 s frame gives 2.5 m/s, between the Walk and Run thresholds.
            // A zero delta gives 0 instead of a division by zero.
            float speed = Time.Delta > 0 ? (position - last).Flat.Length() / Time.Delta : 0;
            animator.SetFloat(Speed, speed, 0.15f, Time.Delta);
            last = position;
        }
    }
}
