namespace Content.Catalogue;

/// <summary>What an item costs, and the levels from which it is sold. A plain number is money.</summary>
readonly record struct Price(int Amount, int Level = 1, int Vip = 0, bool IsInGems = false)
{
    /// <summary>Every player has it from the start.</summary>
    public static Price Free => new(0);

    public static implicit operator Price(int money) => new(money);

    public static Price Gems(int gems, int level = 1, int vip = 0) => new(gems, level, vip, IsInGems: true);
}
