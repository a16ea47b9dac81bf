/*
 * Describes each kind of help as a component that names its HelpType and carries its own amounts.
 * HelpfullAdsManager collects them from its children in OnCreate, and GetAdsByType returns the
 * first whose type matches. HelpAccepted does nothing unless overridden, as TimeAds does.
 */
namespace Game;

/// <summary>One kind of help that could be offered, as a child of the <see cref="HelpfullAdsManager"/>.</summary>
public class HelpfulAds : Component
{
    public string Message = "";

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    public virtual void HelpAccepted() { }
}

public sealed class HealingAds : HelpfulAds
{
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;
}

public sealed class TimeAds : HelpfulAds
{
    public float ProcentTime = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    /// <summary>
    /// Hands on ProcentTime as a fraction, 0.25 by default; without a current timer manager nothing
    /// happens.
    /// </summary>
    public override void HelpAccepted() => Game.GlobalComponent.Qwest.QwestTimerManager.Current?.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
}

public sealed class SecondBreathAds : HelpfulAds
{
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;
}

public sealed class RepairAds : HelpfulAds
{
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;
}

public sealed class MoneyAds : HelpfulAds
{
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;
    public int AddedMoney = 300;
    public bool ByGems;

    /// <summary>
    /// Taken from a field, so this one class can also stand for another type, such as FreeGems.
    /// </summary>
    public override HelpfullAdsType HelpType() => AdsType;
}

public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;
}

public sealed class RessurectAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ressurect;
}
