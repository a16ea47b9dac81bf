/*
 * Keeps item IDs under string keys: a fixed one for each skin slot, and a prefix with the slot's
 * number for weapons. IDIn and Put translate a SkinSlot into its key.
 */
using System.Globalization;
using Game.GlobalComponent;

namespace Game.Shop;

/// <summary>What the player has equipped, as item IDs by slot. 0 is an empty slot.</summary>
[Persistent]
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";
    public const int ActiveSlots = 3, PasiveSlots = 5;

    /// <summary>
    /// The keys are saved with the loadout, so renaming a SkinSlot would lose what was stored under
    /// it. Hat gives "HatID", but Thighs gives "UpperLegsID".
    /// </summary>
    public static readonly IReadOnlyDictionary<SkinSlot, string> KeyFromSkinSlot = Enum.GetValues<SkinSlot>().ToDictionary(
        slot => slot, slot => slot switch { SkinSlot.Thighs => "UpperLegsID", SkinSlot.Shins => "LowerLegsID", _ => $"{slot}ID" });

    /// <summary>
    /// Must stay below KeyFromSkinSlot, because static fields are initialised in textual order.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SkinSlot> SkinSlotFromKey =
        KeyFromSkinSlot.ToDictionary(pair => pair.Value, pair => pair.Key);

    public Dictionary<string, int> Weapons = [];
    public Dictionary<string, int> Skin = KeyFromSkinSlot.Values.ToDictionary(key => key, _ => 0);
    public int[] ActiveSuperpowers = new int[ActiveSlots];
    public int[] PasiveSuperpowers = new int[PasiveSlots];

    public List<int> AllValues => [.. Skin.Values, .. Weapons.Values];

    public static string KeyFromWeaponSlot(int slotIndex) => WeaponsKeyPrefix + slotIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// "WeaponSlot2" gives 2; a key with no number after the prefix throws.
    /// </summary>
    public static int WeaponSlotFromKey(string key) => int.Parse(key.AsSpan(WeaponsKeyPrefix.Length), CultureInfo.InvariantCulture);

    public int IDIn(SkinSlot slot) => Skin.GetValueOrDefault(KeyFromSkinSlot[slot]);

    public void Put(SkinSlot slot, int id) => Skin[KeyFromSkinSlot[slot]] = id;

    /// <summary>
    /// An item over several slots has its ID in each, so it is listed once.
    /// </summary>
    public List<int> GetEquipedSkinIDs() => [.. Skin.Values.Where(id => id != 0).Distinct()];
}
