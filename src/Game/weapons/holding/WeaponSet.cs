namespace Game.Weapons;

/// <summary>A human's weapon slots. The one of type <c>None</c> holds the fists. Searches answer -1 or null for no slot.</summary>
public sealed class WeaponSet
{
    public WeaponSlot[] Slots = [];

    /// <summary>A task has chosen the weapon, and nothing may change it.</summary>
    public bool Locked;

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes type) => Slots.ElementAtOrDefault(FirstSlotOfType(type));

    public int FirstSlotOfType(WeaponSlotTypes type)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].WeaponSlotType == type)
                return i;
        }
        return -1;
    }

    public WeaponSlot? GetEmptySlotOfType(WeaponSlotTypes type) =>
        Array.Find(Slots, slot => slot.WeaponSlotType == type && slot.WeaponPrefab is null);

    /// <summary>The first slot that could take such a weapon now, which may be a universal one.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes type) => Array.FindIndex(Slots, slot =>
        slot is { WeaponPrefab: null, Available: true }
        && (slot.WeaponSlotType == type || slot.WeaponSlotType == WeaponSlotTypes.Universal));

    public Template<Weapon>? WeaponInSlot(int slotIndex) => Slots.ElementAtOrDefault(slotIndex)?.WeaponPrefab;

    public bool SlotIsEmpty(int slotIndex) => WeaponInSlot(slotIndex) is null;
}
