using Game.Shop;

namespace Content.People;

/// <summary>Turns an object into the visible body of a person: the skeleton, the skin and the places where things are held.</summary>
public static class HumanModel
{
    public const string RightGrip = "WeaponsPlaceholder", LeftGrip = "LeftWeaponsPlaceholder", HookGrip = "HookPlaceholder";

    /// <summary>In metres.</summary>
    const float DrawDistance = 130;

    /// <summary>One renderer for the whole body. Returns the bones, which <see cref="HumanBone"/> indexes.</summary>
    public static Transform[] Build(SceneObject model, Look look)
    {
        var bones = BuildRig(model, look);
        var skin = model.AddChild("Skin").Add(new SkinnedMeshRenderer
        {
            Mesh = look.Mesh,
            Bones = bones,
            BindPoses = HumanSkeleton.BindPoses,
            DrawDistance = DrawDistance,
        });
        skin.Object.Add(new DistantDetail { Look = look, Skin = skin });
        return bones;
    }

    /// <summary>Scales the model to the look's height and gives it bones and grips.</summary>
    public static Transform[] BuildRig(SceneObject model, Look look)
    {
        model.Transform.LocalScale = new(look.Height / HumanSkeleton.Height);
        var bones = HumanSkeleton.Build(model);
        AddGrip(bones[(int)HumanBone.RightHand], RightGrip, side: 1);
        AddGrip(bones[(int)HumanBone.RightHand], HookGrip, side: 1);
        AddGrip(bones[(int)HumanBone.LeftHand], LeftGrip, side: -1);
        return bones;
    }

    /// <summary>A child with a renderer for each of the eleven slots, named after it. Those that the look leaves empty are inactive.</summary>
    public static void AddSlotRenderers(SceneObject model, Look look, Transform[] bones, Matrix4x4[] bindPoses)
    {
        for (var slot = SkinSlot.Head; slot <= SkinSlot.ExternalFoots; slot++)
        {
            var part = model.AddChild(slot.ToString());
            part.Add(new SkinnedMeshRenderer { Mesh = look.Parts.GetValueOrDefault(slot), Bones = bones, BindPoses = bindPoses });
            part.SetActive(look.Parts.ContainsKey(slot));
        }
    }

    /// <summary>In the middle of the closed fist, with z along the hand, as a barrel points, and y out past the thumb.</summary>
    static void AddGrip(Transform hand, string name, float side)
    {
        Vector3 along = HumanSkeleton.ArmDirection(side), outOfPalm = Vector3.Cross(along, Vector3.Forward) * side;
        hand.Object.AddChild(name).Transform.SetLocalPose(along * 0.08f + outOfPalm * 0.028f, Quaternion.Look(along, Vector3.Forward));
    }
}
