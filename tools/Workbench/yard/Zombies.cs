/*
 * Builds the yard's zombie as a template whose callback assembles body, physics, navigation and
 * behaviour on a root object. One animation state machine, built once at type initialisation, is
 * handed to each zombie's animator.
 */
using Content.People;
using Game;
using Game.Character;
using Game.Character.Demo;

namespace Workbench;

/// <summary>The zombies of the yard's demonstration: townsfolk who shamble or limp after the hero, and fall when beaten.</summary>
static class Zombies
{
    const float Radius = 0.32f;

    static readonly AnimatorId Speed = nameof(Speed), Injured = nameof(Injured), Die = nameof(Die);
    static readonly AnimationClip Limp = Gaits.Sneak.ToClip("Limp");

    /// <summary>
    /// Must stay below the fields above: static initialisers run in textual order, and BuildMachine
    /// reads the parameter ids and Limp.
    /// </summary>
    static readonly StateMachine Shambling = BuildMachine();

    public static readonly Template Template = new("Zombie", root =>
    {
        var look = Townsfolk.All[^1];
        root.Layer = Layers.Character;
        var model = root.AddChild("Model");
        HumanModel.Build(model, look);
        root.Add(new RigidBody { Mass = 70, IsKinematic = true });
        // Raising the centre by half the height puts the capsule's bottom at the root's origin, so
        // the root sits at foot level.
        var capsule = root.Add(new CapsuleCollider { Radius = Radius, Height = look.Height, Centre = Vector3.Up * (look.Height / 2) });
        root.Add(new Animator { Machine = Shambling, Model = model.Transform });
        // Wider than the capsule: 0.32 + 0.1 = 0.42.
        root.Add(new NavAgent { Radius = Radius + 0.1f });
        root.Add(new Zombie { Faction = Faction.Gang, MainCollider = capsule, NpcShootVectorOffset = Vector3.Up * 1.3f });
    });

    static StateMachine BuildMachine()
    {
        var machine = new StateMachine(HumanSkeleton.Rig);
        var moving = machine.Base.Add("Move", new BlendTree(Speed, (0, GroundClips.Idle), (0.5f, GroundClips.Walk), (1, GroundClips.Run)));
        // Shares Speed with Move but tops out at Walk, so an injured zombie at Speed 1 walks where
        // a healthy one runs.
        var limping = machine.Base.Add("Limp", new BlendTree(Speed, (0, GroundClips.Idle), (0.5f, Limp), (1, GroundClips.Walk)));
        moving.To(limping, 0.3f, When.On(Injured));
        limping.To(moving, 0.3f, When.Off(Injured));
        // Reachable from either gait, with no transition added back out.
        machine.Base.FromAny(machine.Base.Add("Dead", FallenClips.Death), 0.1f, When.On(Die));
        return machine;
    }
}
