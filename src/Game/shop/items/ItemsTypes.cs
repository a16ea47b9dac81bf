/*
 * Tags each item with its kind; numbering starts at -1, so Weapon is 0.
 */
namespace Game.Items;

public enum ItemsTypes
{
    None = -1,
    Weapon,
    PatronContainer,
    Clothes,
    Accessory,
    Ability,
    Pack,
    Bonus,
    PowerUp,
    Vehicle,
    Money,
}
