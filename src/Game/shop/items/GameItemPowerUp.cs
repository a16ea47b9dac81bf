using Game.GlobalComponent;
using Game.Shop;

namespace Game.Items;

/// <summary>An effect that runs for a while and must then cool down. Its times are saved, but it never runs on over a restart.</summary>
public class GameItemPowerUp : GameItem
{
    /// <summary>The running time is counted down, and saved, in steps of this many seconds.</summary>
    const int updateCD = 3;
    const string durationStorePrefix = "duration", cdStartStorePrefix = "cdStart";

    /// <summary>Seconds of running time for each one owned.</summary>
    public int Duration = 60;

    /// <summary>Seconds from its stopping until its time is refilled.</summary>
    public long Cooldawn = 600;

    long cdStartTime;
    float remainingUpdateCD = updateCD;

    public GameItemPowerUp() => Type = ItemsTypes.PowerUp;

    /// <summary>In seconds.</summary>
    public int RemainingDuration { get; private set; }

    /// <summary>In seconds, as of its last being selected.</summary>
    public int RemainingCooldawn { get; private set; }
    public bool Paused { get; private set; }
    public bool isActive { get; private set; }

    public override bool CanBeEquiped => RemainingDuration >= 1 || !IsCoolingDown;

    bool IsCoolingDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    public override void OnBuy()
    {
        cdStartTime = TimeManager.Now - Cooldawn * TimeSpan.TicksPerSecond;
        SaveCooldown();
        ResetDuration();
    }

    public override void UpdateItem()
    {
        if (!BoughtAlready)
            return;

        cdStartTime = BaseProfile.ResolveValue(cdStartStorePrefix + ID, 0L);
        RemainingDuration = BaseProfile.ResolveValue(durationStorePrefix + ID, 0);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        if (!isActive && !IsCoolingDown)
            ResetDuration();
    }

    public virtual void Activate()
    {
        if (isActive)
            return;

        // Started from anywhere but its card in the shop, it would still hold the empty running time with which it stopped.
        UpdateItem();
        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    /// <summary>What is left of its time is kept for later, but the cooldown starts all the same.</summary>
    public virtual void Deactivate()
    {
        if (!isActive)
            return;

        (cdStartTime, isActive) = (TimeManager.Now, false);
        SaveCooldown();
        SetDuration(RemainingDuration);
        StuffManager.ActivePowerUps.Remove(this);
    }

    public void Pause() => Paused = true;

    /// <summary>The name begins with a Cyrillic letter.</summary>
    public void Сontinue() => Paused = false;

    public void ResetDuration() => SetDuration(ShopManager.Instance.ItemBoughtCount(this) * Duration);

    protected override void OnCreate()
    {
        ShopManager.Instance.ShopOpeningEvent += Pause;
        ShopManager.Instance.ShopCloseningEvent += Сontinue;
    }

    protected override void OnDestroy() => StuffManager.ActivePowerUps.Remove(this);

    protected override void OnPhysicsStep()
    {
        if (!isActive || Paused)
            return;

        // Half a step early, or the rounding of 150 subtractions would make some counts a step too long.
        remainingUpdateCD -= Time.Step;
        if (remainingUpdateCD < Time.Step / 2)
        {
            remainingUpdateCD = updateCD;
            SetDuration(RemainingDuration - updateCD);
        }
        if (RemainingDuration < 1)
            Deactivate();
    }

    void SetDuration(int seconds) => BaseProfile.StoreValue(RemainingDuration = seconds, durationStorePrefix + ID);

    void SaveCooldown() => BaseProfile.StoreValue(cdStartTime, cdStartStorePrefix + ID);
}
