using Game;
using static Engine.HumanBone;

namespace Content.People;

/// <summary>Makes a person's model fall limp: eleven bodies of 70 kg in all, the hips first.</summary>
public static class HumanRagdoll
{
    /// <summary>For a model just built, still at rest. Its animator stays idle until it is given the machine for getting up.</summary>
    public static Ragdoll Build(SceneObject model, Transform[] bones, string colliderTag = "")
    {
        RagdollLimb[] limbs =
        [
            new(bones[(int)Hips], new(0, 0.14f, 0), Radius: 0.11f, Mass: 14) { Box = new(0.3f, 0.26f, 0.21f) },
            new(bones[(int)Chest], new(0, 0.22f, 0), Radius: 0.12f, Mass: 17) { Box = new(0.33f, 0.28f, 0.23f), Swing = 28, Twist = 22 },
            new(bones[(int)Head], new(0, 0.22f, 0), Radius: 0.105f, Mass: 5) { Swing = 35, Twist = 45 },
            .. Arm(bones[(int)LeftUpperArm], bones[(int)LeftForearm], side: -1),
            .. Arm(bones[(int)RightUpperArm], bones[(int)RightForearm], side: 1),
            .. Leg(bones[(int)LeftThigh], bones[(int)LeftShin]),
            .. Leg(bones[(int)RightThigh], bones[(int)RightShin]),
        ];
        foreach (var limb in limbs)
            limb.Bone.Object.Tag = colliderTag;
        model.SetLayerOfTree(Layers.SmallDynamic);
        model.Add(new Animator { Enabled = false });
        return Ragdoll.Build(model, limbs);
    }

    static RagdollLimb[] Arm(Transform upper, Transform forearm, float side)
    {
        var along = HumanSkeleton.ArmDirection(side);
        return
        [
            new(upper, along * HumanSkeleton.UpperArmLength, Radius: 0.055f, Mass: 3) { Swing = 85, Twist = 50,
                ConeAxis = new(side, -0.35f, 0.35f) },
            new(forearm, along * (HumanSkeleton.ForearmLength + 0.14f), Radius: 0.048f, Mass: 2.5f)
            {
                Hinge = (Vector3.Cross(along, Vector3.Forward), 0, 135),
            },
        ];
    }

    static RagdollLimb[] Leg(Transform thigh, Transform shin) =>
    [
        // Stiffer than real hips: any looser, and a body lands in the splits or stays sitting up.
        new(thigh, Vector3.Down * HumanSkeleton.ThighLength, Radius: 0.08f, Mass: 7) { Swing = 32, Twist = 25, ConeAxis = new(0, -1, 0.35f) },
        new(shin, Vector3.Down * (HumanSkeleton.ShinLength + HumanSkeleton.AnkleHeight), Radius: 0.068f,
            Mass: 4.5f) { Hinge = (Vector3.Right, 0, 110) },
    ];
}
