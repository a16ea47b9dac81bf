namespace Game;

/// <summary>The numbers by which the host is told what is showing.</summary>
public static class HostScreens
{
    public const int Dialog = 0;
    public const int MainMenu = 1;
    public const int Settings = 2;
    public const int Achievements = 3;
    public const int WeaponChoice = 7;
    public const int Map = 8;
    public const int Quests = 10;
    public const int Upgrades = 11;
    public const int Shop = 12;
    public const int MenuStateButton = 14;
    public const int ShopCategory = 15;
    public const int MissionComplete = 16;
    public const int Death = 17;
}
