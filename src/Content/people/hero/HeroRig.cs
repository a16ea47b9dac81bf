using Game.Items;
using Game.Shop;

namespace Content.People;

/// <summary>Fits a model of the hero for wearing what the shop sells.</summary>
public static class HeroRig
{
    /// <summary>The bone that each accessory follows.</summary>
    public static readonly IReadOnlyDictionary<SkinSlot, HumanBone> Mounts = new Dictionary<SkinSlot, HumanBone>
    {
        [SkinSlot.Hat] = HumanBone.Head,
        [SkinSlot.Glass] = HumanBone.Head,
        [SkinSlot.Mask] = HumanBone.Head,
        [SkinSlot.LeftBracelet] = HumanBone.LeftForearm,
        [SkinSlot.RightBracelet] = HumanBone.RightForearm,
        [SkinSlot.LeftHuckle] = HumanBone.LeftHand,
        [SkinSlot.RightHuckle] = HumanBone.RightHand,
        [SkinSlot.LeftPalm] = HumanBone.LeftHand,
        [SkinSlot.RightPalm] = HumanBone.RightHand,
        [SkinSlot.LeftToe] = HumanBone.LeftFoot,
        [SkinSlot.RightToe] = HumanBone.RightFoot,
    };

    static readonly SkinSlot[] DrawnSlots = [.. Enum.GetValues<SkinSlot>().Where(slot => slot <= SkinSlot.ExternalFoots)];

    /// <summary>The hero's own costume, slot by slot, so that any part of it can give way to a garment.</summary>
    static readonly GameItemClothes[] Costume = Array.ConvertAll(DrawnSlots, slot => new GameItemClothes
    {
        ID = 0,
        OccupiedSlots = [slot],
        SkinMesh = new(() => HeroModel.Look.Parts[slot]),
        HideByDefault = !HeroModel.Look.Parts.ContainsKey(slot),
    });

    public static void Fit(SceneObject model, Transform[] bones, StuffHelper rig)
    {
        rig.DefaultClotheses = Costume;
        rig.SlotRenderers = new(DrawnSlots.ToDictionary(slot => slot, slot => model.Transform.Find($"{slot}")!.Object.Require<SkinnedMeshRenderer>()));
        rig.Placeholders = Mounts.ToDictionary(mount => mount.Key, mount => bones[(int)mount.Value].Object.AddChild($"{mount.Key}Placeholder").Transform);
        model.Add(rig);
    }
}
