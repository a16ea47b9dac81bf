namespace Game.Shop;

/// <summary>Holds the current loadout, and keeps it in the save. Whoever changes it saves it.</summary>
public static class PlayerStoreProfile
{
    const string loadoutSavingKey = "Loadout";

    public static Loadout CurrentLoadout { get; private set; } = new();

    public static void LoadLoadout()
    {
        var saved = BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey);
        if (saved is null)
            Log.Warning("Cant find saved loadout. Creating new one.");
        CurrentLoadout = saved ?? new();
    }

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, loadoutSavingKey);

    public static void ClearLoadout() => BaseProfile.ClearValue(loadoutSavingKey);

    /// <summary>Whether a save from before the shop owned that weapon.</summary>
    public static bool GetOldWeapon(string weaponName) => BaseProfile.ResolveValue(weaponName, false);
}
