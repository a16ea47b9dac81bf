using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>A pooled case of weapons. While it is borrowed, the placeholders that they hang from are in an NPC's hands.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    public required SceneObject RightHandWeaponPlaceholder, LeftHandWeaponPlaceholder;

    Weapon[] weaponsInCase = [];
    int[] weaponsStartAmmo = [];

    /// <summary>The NPC's own kind of case, with its guns' spare rounds full and every weapon out of sight.</summary>
    public static WeaponForSmartHumanoidNPC Borrow(BaseNPC npc, Transform holder)
    {
        var weapons = PoolManager.Instance.GetFromPool(npc.SpecificNpcLinks.UsingWeapons);
        weapons.Transform.SetParent(holder, keepWorldPose: false);
        weapons.WeaponsInitialize();
        weapons.HangFrom(npc.SpecificNpcLinks.RightHand, npc.SpecificNpcLinks.LeftHand);
        return weapons;
    }

    public Weapon[] GetInitializedWeapons() => weaponsInCase;

    public void GiveBack()
    {
        HangFrom(Object, Object);
        PoolManager.Instance.ReturnToPool(Object);
    }

    protected override void OnCreate()
    {
        weaponsInCase = [.. Object.GetAllInChildren<Weapon>(includeInactive: true)];
        weaponsStartAmmo = [.. weaponsInCase.Select(weapon => (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount ?? 0)];
    }

    void WeaponsInitialize()
    {
        for (int i = 0; i < weaponsInCase.Length; i++)
        {
            (weaponsInCase[i] as RangedWeapon)?.AmmoOutOfCartridgeCount = weaponsStartAmmo[i];
            weaponsInCase[i].Object.SetActive(false);
        }
    }

    void HangFrom(SceneObject right, SceneObject left)
    {
        RightHandWeaponPlaceholder.Transform.SetParent(right.Transform, keepWorldPose: false);
        LeftHandWeaponPlaceholder.Transform.SetParent(left.Transform, keepWorldPose: false);
    }
}
