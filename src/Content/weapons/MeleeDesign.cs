using Content.People;
using Game;
using Game.Character;
using Game.Weapons;
using static Game.Character.MeleeAttackState;

namespace Content.Weapons;

/// <summary>Something to strike with. Its grip decides its swings, and the longest of those its pace.</summary>
public sealed record MeleeDesign(WeaponNameList Id, string Name, MeleeWeaponType Grip, float Damage)
    : WeaponDesign(Id, Name, Grip == MeleeWeaponType.Hand ? WeaponTypes.None : WeaponTypes.Melee, Damage)
{
    /// <summary>Generous, since nothing steers a blow towards its victim.</summary>
    const float BlowRadius = 0.45f;

    static readonly (HumanBone Limb, MeleeAttackState[] Swings)[] Unarmed =
    [
        (HumanBone.LeftHand, [PunchLeft1, PunchLeft2]), (HumanBone.RightHand, [PunchRight1, PunchRight2]),
        (HumanBone.LeftFoot, [LowKickLeft1]), (HumanBone.RightFoot, [HighKickRight1]),
    ];

    public MeleeAttackState[] Swings => Grip switch
    {
        MeleeWeaponType.Knife => [StabRight1, StabRight2, StabRight3],
        MeleeWeaponType.DoubleHand => [DoubleArmHit1, DoubleArmHit2, DoubleArmHit3],
        MeleeWeaponType.BattleAxe => [BattleAxeHit1, BattleAxeHit2],
        _ => [.. Unarmed.SelectMany(limb => limb.Swings)],
    };

    /// <summary>Fists strike with their owner's hands and feet, so they have no swings until they are given a body.</summary>
    public static void GiveLimbs(MeleeWeapon fists, SceneObject model) => fists.MeleeAnimations =
    [
        .. Unarmed.SelectMany(row => Carrying(model.Transform.FindDeep(HumanSkeleton.NameOf(row.Limb))!.Object, Vector3.Zero, row.Swings)),
    ];

    /// <summary>For fists that go from one person to another, and so can only punch.</summary>
    public static void GiveHands(MeleeWeapon fists, SceneObject left, SceneObject right) => fists.MeleeAnimations =
        [.. Carrying(left, Vector3.Zero, Unarmed[0].Swings), .. Carrying(right, Vector3.Zero, Unarmed[1].Swings)];

    protected override Weapon AddWeapon(SceneObject root) => root.Add(new MeleeWeapon
    {
        MeleeType = Grip,
        AttackDelay = Swings.Max(LengthOf),
        MeleeAnimations = Grip == MeleeWeaponType.Hand ? [] : Carrying(root, Model.Tip / 2, Swings),
    });

    static float LengthOf(MeleeAttackState swing) => MeleeClips.Swings[swing].Length;

    static MeleeWeapon.MeleeAnim[] Carrying(SceneObject carrier, Vector3 at, MeleeAttackState[] swings)
    {
        var volume = carrier.AddChild("Blow", at);
        volume.Layer = Layers.CollisionSensor;
        volume.Add(new SphereCollider { IsTrigger = true, Radius = BlowRadius, Enabled = false });
        var trigger = volume.Add<MeleeDamageTrigger>();
        return [.. swings.Select(swing => new MeleeWeapon.MeleeAnim(swing, trigger, LengthOf(swing)))];
    }
}
