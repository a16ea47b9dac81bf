/*
 * Tells bonus items apart; shop lookups pair VIP with a level.
 */
namespace Game.Items;

public enum BonusTypes { VIP, Money, WeaponSlot }
