namespace Game.Items;

/// <summary>A VIP level, a sum of money, or the key to a weapon slot.</summary>
public sealed class GameItemBonus : GameItem
{
    public BonusTypes BonusType;

    /// <summary>The level to reach, or the money to add.</summary>
    public int BonusValue = 1;

    public GameItemBonus() => Type = ItemsTypes.Bonus;

    public override bool CanBeBought => BonusType switch
    {
        BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue <= PlayerInfoManager.MoneyMaxValue,
        BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
        _ => true,
    };

    /// <summary>The type, and if a second is given also the value.</summary>
    public override bool SameParametrWithOther(object[] parametrs) => parametrs switch
    {
        [var type] => BonusType == (BonusTypes)type,
        [var type, var value] => BonusType == (BonusTypes)type && BonusValue == (int)value,
        _ => false,
    };
}
