/*
 * Names the kinds of help that HelpfullAdsManager looks up.
 */
namespace Game;

public enum HelpfullAdsType
{
    None,
    Heal,
    Time,
    Stamina,
    VehicleRepair,
    Money,
    Ammo,
    FreeMoney,
    FreeGems,
    Ressurect,
}
