using Game.Weapons;

namespace Game.Items;

public sealed class GameItemWeapon : GameItem
{
    public required Template<Weapon> Weapon;

    public GameItemWeapon() => Type = ItemsTypes.Weapon;
}
