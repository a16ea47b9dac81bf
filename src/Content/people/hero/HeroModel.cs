using Game.Shop;

namespace Content.People;

/// <summary>The visible body of the player, with a renderer for each slot so that clothes can be changed.</summary>
public static class HeroModel
{
    public static readonly Look Look = new("Hero", new(IsFemale: false, Muscle: 0.85f) { Fineness = 1.4f },
        Complexion.Tan, HeroCostume.WindsweptHair, Colour.Hex(0xE6ECF5),
        HeroCostume.Mask, HeroCostume.Jacket, HeroScarf.Sew, HeroCostume.Gauntlets, HeroCostume.Leggings, HeroCostume.Boots)
    {
        Face = new() { Iris = Colour.Hex(0x1FA8D8), Frown = 0.75f, Smile = 0.7f, NoseSize = 0.95f },
        Hands = Hands.Gloves(HeroCostume.Midnight, areFingerless: true),
    };

    /// <summary>Returns the bones, which <see cref="HumanBone"/> indexes; the scarf's follow them.</summary>
    public static Transform[] Build(SceneObject model) => Build(model, new StuffHelper());

    public static Transform[] Build(SceneObject model, StuffHelper rig)
    {
        var bones = Build(model, Look);
        HeroRig.Fit(model, bones, rig);
        return bones;
    }

    /// <summary>Someone else with the hero's bones, who never changes clothes.</summary>
    public static Transform[] Build(SceneObject model, Look look)
    {
        var skeleton = HumanModel.BuildRig(model, look);
        Transform[] bones = [.. skeleton, .. HeroScarf.AddBones(skeleton[(int)HumanBone.Chest])];
        HumanModel.AddSlotRenderers(model, look, bones, [.. HumanSkeleton.BindPoses, .. HeroScarf.BindPoses]);
        return bones;
    }
}
