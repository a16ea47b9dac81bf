/*
 * Resets progress by deletion, partly key by key through ClearValue and partly through the
 * managers that own the data, so a new kind of progress survives until it is added here.
 */
using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.PickUps;
using Game.Shop;
using Game.Training;
using Game.Vehicle;
using Game.Weapons;

namespace Game;

public static partial class BaseProfile
{
    /// <summary>Forgets the player's progress, for a new game. The <see cref="SystemSettingsList"/> stays.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        ClearValuesNamedBy<StatsList>();
        ClearValuesNamedBy<WeaponNameList>();
        ClearValuesNamedBy<QwestProfileList>();
        // The next read finds no value, so it stores and returns false.
        ClearValue(nameof(SkipTraining));
        TrainingManager.ClearCompletedTrainingsInfo();
        ShopManager.ClearBoughtItems(coinsOnly: false);
        PlayerStoreProfile.ClearLoadout();
        ClearValue(GarageManager.VehicleKey);
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
        PickUpManager.ResetUniquePickups();
    }

    /// <summary>
    /// The member names are the keys themselves, so renaming a member leaves its old value
    /// uncleared.
    /// </summary>
    static void ClearValuesNamedBy<TEnum>() where TEnum : struct, Enum
    {
        foreach (string key in Enum.GetNames<TEnum>())
            ClearValue(key);
    }
}
