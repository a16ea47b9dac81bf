using Content;
using Game;
using Game.Character;
using Game.Character.Demo;

namespace Workbench;

/// <summary>
/// The worms of the yard's demonstration: a ringed body that lies along the ground and rears its head, slithers in waves, lunges
/// to bite, and slumps when beaten.
/// </summary>
static class CaveWorms
{
    const float Radius = 0.4f, HeadHeight = 1.3f;

    /// <summary>The rings from the tail forwards; the last three rise into the neck and the head.</summary>
    static readonly (Vector3 At, float Girth)[] Rings =
    [
        (new(0, 0.22f, -1.9f), 0.16f), (new(0, 0.26f, -1.45f), 0.21f), (new(0, 0.3f, -1), 0.25f), (new(0, 0.32f, -0.55f), 0.28f),
        (new(0, 0.34f, -0.1f), 0.3f), (new(0, 0.62f, 0.25f), 0.29f), (new(0, 0.98f, 0.45f), 0.27f), (new(0, HeadHeight, 0.6f), 0.3f),
    ];

    static readonly Skeleton Rig = new([.. Rings.Select(static (ring, i) => (Bone(i), i == 0 ? null : Bone(i - 1), ring.At))]);

    static readonly int Neck = Rings.Length - 2, Head = Rings.Length - 1;

    static readonly AnimationClip Idle = new("Worm idle", 2.4f, phase => Sway(phase, lateral: 6, rear: 4)) { Loops = true };
    static readonly AnimationClip Move = new("Worm slither", 0.9f, phase => Sway(phase, lateral: 16, rear: 1)) { Loops = true };
    static readonly AnimationClip Attack = new("Worm bite", 1, Bite) { Loops = true };
    static readonly AnimationClip Dead = new("Worm slump", 0.8f, Slump);

    static readonly Material Skin = new() { Colour = Colour.White };

    /// <summary>What the animator shows before the worm's own code chooses a clip.</summary>
    static readonly StateMachine IdleMachine = MachineOf(Idle);

    static readonly Mesh[] RingMeshes = [.. Rings.Select(static ring => RingMesh(ring.Girth))];
    static readonly Mesh HeadMesh = BuildHead();

    public static readonly Template Template = new("CaveWorm", root =>
    {
        root.Layer = Layers.Character;
        var model = root.AddChild("Model");
        var bones = Rig.Build(model.Transform);
        for (int i = 0; i < bones.Length; i++)
            bones[i].Object.Add(new MeshRenderer { Mesh = i == Head ? HeadMesh : RingMeshes[i], Material = Skin });
        root.Add(new RigidBody { Mass = 120, IsKinematic = true });
        var capsule = root.Add(new CapsuleCollider { Radius = Radius, Height = HeadHeight + Radius, Centre = new(0, (HeadHeight + Radius) / 2, 0.2f) });
        root.Add(new Animator { Machine = IdleMachine, Model = model.Transform });
        root.Add(new NavAgent { Radius = Radius + 0.2f });
        root.Add(new CaveWorm
        {
            Faction = Faction.Gang,
            MainCollider = capsule,
            NpcShootVectorOffset = Vector3.Up * 0.9f,
            AttackDistance = 2.4f,
            ClipIdle = Idle,
            ClipMove = Move,
            ClipAttack = Attack,
            ClipDead = Dead,
        });
    });

    static string Bone(int i) => $"Ring{i}";

    static StateMachine MachineOf(AnimationClip clip)
    {
        var machine = new StateMachine(Rig);
        machine.Base.Add(clip.Name, clip);
        return machine;
    }

    /// <summary>A plump ring of the earthy hide, its pale belly towards the ground.</summary>
    static Mesh RingMesh(float girth) => MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Terracotta).Ellipsoid(Vector3.Zero, new(girth, girth * 0.92f, girth * 1.25f), sides: 10, Normals.Flat);
        mesh.Paint(Palette.Sand).Ellipsoid(Vector3.Down * (girth * 0.45f), new(girth * 0.8f, girth * 0.5f, girth * 1.15f), sides: 8, Normals.Flat);
        mesh.Paint(Palette.Brick).Ellipsoid(Vector3.Zero, new(girth * 1.04f, girth * 0.5f, girth * 0.35f), sides: 10, Normals.Flat);
    });

    /// <summary>A blunt eyeless head with a dark round mouth and a crown of pale fangs.</summary>
    static Mesh BuildHead() => MeshBuilder.Make(mesh =>
    {
        mesh.Paint(Palette.Terracotta).Ellipsoid(Vector3.Zero, new(0.3f, 0.28f, 0.34f), sides: 12, Normals.Flat);
        mesh.Paint(Palette.Ink).Ellipsoid(Vector3.Forward * 0.26f, new(0.19f, 0.17f, 0.1f), sides: 10, Normals.Flat);
        mesh.Paint(Palette.Cream);
        for (int i = 0; i < 6; i++)
        {
            float angle = i * MathF.Tau / 6;
            var root = new Vector3(MathF.Sin(angle) * 0.2f, MathF.Cos(angle) * 0.18f, 0.28f);
            var tip = new Vector3(MathF.Sin(angle) * 0.1f, MathF.Cos(angle) * 0.09f, 0.42f);
            mesh.Beam(root, tip, new(0.05f, 0.05f));
        }
    });

    /// <summary>A wave that runs from the head to the tail, and the neck bobbing as it goes.</summary>
    static Posture Sway(float phase, float lateral, float rear)
    {
        var posture = new Posture(Rig);
        for (int i = 1; i < Rings.Length; i++)
        {
            float wave = MathF.Sin((phase + i * 0.14f) * MathF.Tau);
            float pitch = i >= Neck ? -rear * MathF.Sin(phase * MathF.Tau) : 0;
            posture.Turn(i, Quaternion.Euler(pitch, lateral * wave / MathF.Sqrt(i), 0));
        }
        return posture;
    }

    /// <summary>Rears back, then strikes down and forwards, and draws back again.</summary>
    static Posture Bite(float phase)
    {
        float strike = phase < 0.55f ? -Maths.SmoothStep(0, 1, phase / 0.55f) : Maths.SmoothStep(0, 1, (phase - 0.55f) / 0.15f);
        if (phase > 0.7f)
            strike = 1 - Maths.SmoothStep(0, 1, (phase - 0.7f) / 0.3f);
        return new Posture(Rig)
            .Turn(Neck - 1, Quaternion.Euler(strike * 18, 0, 0))
            .Turn(Neck, Quaternion.Euler(strike * 26, 0, 0))
            .Turn(Head, Quaternion.Euler(strike * 20, 0, 0));
    }

    /// <summary>The neck folds to the ground and the body rolls onto its side.</summary>
    static Posture Slump(float phase)
    {
        float fall = Maths.SmoothStep(0, 1, phase);
        return new Posture(Rig)
            .Turn(0, Quaternion.Euler(0, 0, 70 * fall))
            .Turn(Neck - 1, Quaternion.Euler(40 * fall, 0, 0))
            .Turn(Neck, Quaternion.Euler(35 * fall, 0, 0))
            .Turn(Head, Quaternion.Euler(15 * fall, 0, 0));
    }
}
