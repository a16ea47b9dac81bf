using Content.Weapons;
using Game;
using Game.Character;
using Game.Weapons;

namespace Content.People;

/// <summary>What the hero fights with: the weapon slots, the fists and the kick.</summary>
static class HeroArms
{
    /// <summary>Saves know a slot by its place here, so new ones go at the end.</summary>
    static readonly WeaponSlotTypes[] Slots =
    [
        WeaponSlotTypes.None, WeaponSlotTypes.Melee, WeaponSlotTypes.Additional, WeaponSlotTypes.Main, WeaponSlotTypes.Heavy,
        WeaponSlotTypes.Universal, WeaponSlotTypes.Universal,
    ];

    public static void Add(SceneObject root, SceneObject model, AudioSource speaker)
    {
        var grip = model.Transform.FindDeep(HumanModel.RightGrip)!;
        var set = new WeaponSet { Slots = [.. Slots.Select(type => new WeaponSlot { WeaponSlotType = type, Placeholder = grip })] };
        var fists = set.Slots[0];
        fists.WeaponPrefab = Armoury.Of(WeaponNameList.Fists).Template;
        fists.WeaponInstance = fists.WeaponPrefab.Spawn(grip);
        MeleeDesign.GiveLimbs((MeleeWeapon)fists.WeaponInstance, model);

        root.Add(new WeaponController { WeaponSet = set, AudioSource = speaker });
        root.Add(new ShootinIKHandler
        {
            leftIKHandTarget = root.AddChild("LeftHandTarget").Transform,
            leftIKHandHint = root.AddChild("LeftHandHint").Transform,
        });
        AddKick(root);
    }

    static void AddKick(SceneObject root)
    {
        var reach = root.AddChild(nameof(SuperKick));
        (reach.Layer, reach.Tag) = (Layers.Kick, Player.Tag);
        reach.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.8f, 1), Size = new(0.9f, 1.6f, 1.4f) });

        // A person is pushed by the hips alone, which must drag the rest of the body along.
        reach.Add(new SuperKick { multipliers = new() { human = 5, ragdoll = 5, car = 1, motorcycle = 1.2f, PDO = 1.2f } });
    }
}
