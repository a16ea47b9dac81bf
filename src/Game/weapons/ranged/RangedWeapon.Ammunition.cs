using Game.Character;

namespace Game.Weapons;

// The cartridge, the spare rounds, and the reload that moves them from one to the other.
public partial class RangedWeapon
{
    public AudioClip? RechargeSound;

    /// <summary>Seconds that a reload takes.</summary>
    public float RechargeDelay = 1;
    public bool IsFiniteAmmo = true;
    public int AmmoCartridgeCapacity = 1;

    /// <summary>The gun's own spare rounds, for a holder who has no store.</summary>
    public int AmmoOutOfCartridgeCount;

    /// <summary>Above 0, the player pays this much stamina for a shot, and no round.</summary>
    public float EnergyCost;

    public AttackEvent? AmmoChangedEvent, RechargeStartedEvent, RechargeSuccessfullEvent;

    int ammoInCartridgeCount;
    float rechargeStartTime;

    public bool IsRecharging { get; private set; }

    /// <summary>The player's store of this ammunition, while the player holds the gun.</summary>
    public JointAmmoContainer? AmmoContainer { get => field.OrNull(); private set; }

    public virtual int AmmoInCartridgeCount
    {
        get => player is not null && EnergyCost > 0 ? (int)(player.stats.stamina.Current / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public virtual int AmmoCount => ammoInCartridgeCount + Spare;
    public virtual string AmmoCountText => IsFiniteAmmo ? $"{ammoInCartridgeCount} / {Spare}" : $"{ammoInCartridgeCount}";
    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    int Spare
    {
        get => AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer is { } store)
                store.AmmoCount = value;
            else
                AmmoOutOfCartridgeCount = value;
        }
    }

    /// <summary>A gain goes to the spare rounds, and a loss comes out of the cartridge.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
            Spare += amount;
        else if (player is not null && EnergyCost > 0)
            player.stats.stamina.SetAmount(-EnergyCost);
        else
            ammoInCartridgeCount += amount;
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Starts a reload if there is room for one, and something to load.</summary>
    public virtual void CheckRecharge()
    {
        if (!IsRecharging && (Spare > 0 || !IsFiniteAmmo) && ammoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
        if (IsFiniteAmmo && Spare <= 0 && PlayerManager.Current?.Player.CheckIsPlayerWeapon(this) == true)
            HelpfullAdsManager.Current?.OfferAssistance(EnergyCost != 0 ? HelpfullAdsType.Stamina : HelpfullAdsType.Ammo);
    }

    public void RechargeCall() => Run(Recharge());

    public void RechargeFinish()
    {
        IsRecharging = false;
        int room = AmmoCartridgeCapacity - ammoInCartridgeCount;
        int moved = IsFiniteAmmo ? Maths.Clamp(Spare, 0, room) : room;
        ammoInCartridgeCount += moved;
        if (IsFiniteAmmo)
            Spare -= moved;

        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        SaveStore();
    }

    /// <summary>Empties the cartridge back into the spare rounds.</summary>
    public void Discharge()
    {
        if (IsFiniteAmmo)
        {
            Spare += ammoInCartridgeCount;
            SaveStore();
        }
        ammoInCartridgeCount = 0;
    }

    /// <summary>0 as a reload starts, and 1 or more once it is over.</summary>
    public float GetRechargeStatus() => (Time.Now - rechargeStartTime) / RechargeDelay;

    public void PlayRechargeSound(AudioSource? source) => PlaySound(source, RechargeSound);

    IEnumerable<Wait> Recharge()
    {
        (IsRecharging, rechargeStartTime) = (true, Time.Now);
        RechargeStartedEvent?.Invoke(this);
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    void SaveStore()
    {
        if (EnergyCost <= 0 && player == PlayerManager.Current?.DefaulPlayer)
            AmmoContainer?.SaveAmmo();
    }
}
