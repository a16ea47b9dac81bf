namespace Tests.Physical;

/// <summary>A person of 70 kg in eleven parts.</summary>
public static class TestDoll
{
    public static Ragdoll At(Vector3 feet, Quaternion rotation)
    {
        var root = new SceneObject("Doll");
        var hips = root.AddChild("hips", new(0, 0.92f, 0));
        var chest = hips.AddChild("chest", new(0, 0.22f, 0));
        List<RagdollLimb> limbs =
        [
            new(hips.Transform, new(0, 0.2f, 0), 0.15f, 12) { Box = new(0.32f, 0.24f, 0.2f) },
            new(chest.Transform, new(0, 0.36f, 0), 0.15f, 19) { Box = new(0.36f, 0.36f, 0.22f), Swing = 25, Twist = 20 },
            new(chest.AddChild("head", new(0, 0.4f, 0)).Transform, new(0, 0.26f, 0), 0.1f, 5) { Swing = 35 },
        ];
        foreach (int side in new[] { -1, 1 })
        {
            Vector3 arm = new(side * 0.16f, -0.24f, 0), leg = new(0, -0.45f, 0);
            SceneObject upperArm = chest.AddChild("arm", new(side * 0.2f, 0.3f, 0)), thigh = hips.AddChild("thigh", new(side * 0.1f, 0, 0));
            limbs.Add(new(upperArm.Transform, arm, 0.05f, 2.5f) { Swing = 85 });
            var forearm = upperArm.AddChild("forearm", arm);
            limbs.Add(new(forearm.Transform, arm, 0.045f, 2) { Hinge = (Vector3.Cross(arm, Vector3.Forward), 0, 130) });
            limbs.Add(new(thigh.Transform, leg, 0.08f, 8) { Swing = 55, ConeAxis = new(0, -1, 0.6f) });
            limbs.Add(new(thigh.AddChild("shin", leg).Transform, leg, 0.06f, 4.5f) { Hinge = (Vector3.Right, 0, 130) });
        }
        var doll = Ragdoll.Build(root, [.. limbs]);
        root.Transform.SetPose(feet, rotation);
        return doll;
    }
}
