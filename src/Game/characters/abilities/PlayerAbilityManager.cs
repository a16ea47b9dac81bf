using Game.Items;
using Game.Shop;

namespace Game.Character;

/// <summary>The superpowers that the player has equipped. One is enabled as it enters a slot, and disabled as it leaves.</summary>
public static class PlayerAbilityManager
{
    public static readonly GameItemAbility?[] ActiveAbilities = new GameItemAbility?[Loadout.ActiveSlots];
    public static readonly GameItemAbility?[] PasiveAbilities = new GameItemAbility?[Loadout.PasiveSlots];

    static IEnumerable<GameItemAbility> Equipped => ActiveAbilities.Concat(PasiveAbilities).OfType<GameItemAbility>();

    public static void LoadAbilities()
    {
        Load(ActiveAbilities, PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
        Load(PasiveAbilities, PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers);
    }

    public static void EnableEbilities()
    {
        foreach (var ability in Equipped)
            ability.Enable();
    }

    public static void SaveAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        loadout.ActiveSuperpowers = [.. ActiveAbilities.Select(ability => ability?.ID ?? 0)];
        loadout.PasiveSuperpowers = [.. PasiveAbilities.Select(ability => ability?.ID ?? 0)];
        PlayerStoreProfile.SaveLoadout();
    }

    public static void AddAbility(GameItemAbility ability, int slotNumber)
    {
        var slots = SlotsFor(ability);
        var replaced = slots[slotNumber];
        slots[slotNumber] = ability;
        replaced?.Disable();
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        if (GetSlotIndex(ability) is >= 0 and var index)
        {
            SlotsFor(ability)[index] = null;
            ability.Disable();
        }
        SaveAbilities();
    }

    public static bool IsAbilityAdded(GameItemAbility ability) => GetSlotIndex(ability) >= 0;

    /// <summary>Among the slots of its own kind, or -1.</summary>
    public static int GetSlotIndex(GameItemAbility ability) => Array.FindIndex(SlotsFor(ability), held => held?.ID == ability.ID);

    /// <summary>-1 if all of its kind are taken.</summary>
    public static int FirstEmptySlotFor(GameItemAbility ability) => Array.IndexOf(SlotsFor(ability), null);

    /// <summary>True if no equipped power but this one wears the skin.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility ability) =>
        !Equipped.Any(other => other.ID != ability.ID && other.RelatedSkins.Contains(skin));

    static GameItemAbility?[] SlotsFor(GameItemAbility ability) => ability.IsActive ? ActiveAbilities : PasiveAbilities;

    /// <summary>Empty slots are written too: these outlive the scene, and would carry a power over into a new game.</summary>
    static void Load(GameItemAbility?[] slots, int[] ids)
    {
        for (int i = 0; i < slots.Length; i++)
            slots[i] = ItemsManager.Instance.GetItem(ids.ElementAtOrDefault(i)) as GameItemAbility;
    }
}
