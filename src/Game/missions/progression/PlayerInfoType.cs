namespace Game;

/// <summary>The player's numbers. Each name, followed by "PlayerInfo", is a key of the profile.</summary>
public enum PlayerInfoType
{
    Money,
    Gems,
    Experience,
    LvL,
    VipLvL,
    UpgradePoints,
    AllReceivedGems,
    TotalReceivedMoney,
    TotalSpentMoney,
    TotalTimeInGame,
}
