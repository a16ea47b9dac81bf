namespace Game.Weapons;

// A plain list of weapons to switch through, for a human who has no loadout.
public sealed partial class WeaponController
{
    int currentWeaponIndex;

    public List<Weapon> Weapons { get; } = [];

    /// <summary>The index wraps round in both directions.</summary>
    public void InitWeapon(int index)
    {
        if (Weapons.Count == 0)
            return;

        currentWeaponIndex = (index % Weapons.Count + Weapons.Count) % Weapons.Count;
        TakeInHand(Weapons[currentWeaponIndex]);
    }

    /// <summary>The weapon on the object of that name, or else the first.</summary>
    public void InitWeapon(string name) => InitWeapon(Math.Max(Weapons.FindIndex(weapon => weapon.Object.Name == name), 0));

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count > 1)
            InitWeapon(currentWeaponIndex + (right ? 1 : -1));
    }

    /// <summary>Guns with nothing left to fire are passed over.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        int index = Weapons.FindIndex(weapon => weapon.Archetype == archetype && weapon is not RangedWeapon { AmmoCount: <= 0 });
        if (Weapons.Count <= 1 || index < 0)
            return false;

        InitWeapon(index);
        return true;
    }

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            Weapons.Add(weapon);
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            return;

        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }
}
