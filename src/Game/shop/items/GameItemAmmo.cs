using Game.Weapons;

namespace Game.Items;

/// <summary>A kind of ammunition. The number owned is the player's spare rounds.</summary>
public sealed class GameItemAmmo : GameItem
{
    public required AmmoTypes AmmoType;

    public GameItemAmmo() => Type = ItemsTypes.PatronContainer;

    public override void Init() => AmmoManager.Instance.CreateContainer(this);

    public override bool SameParametrWithOther(object[] parametrs) => AmmoType == (AmmoTypes)parametrs[0];
}
