using Game.Character;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;
using Game.Weapons;

namespace Game.Effects;

/// <summary>Counts the player's kills while they follow each other quickly: all of them, and those by one weapon.</summary>
public sealed class ComboManager : Manager<ComboManager>
{
    /// <summary>Shared out among the pedestrians that may be about: the fewer there are, the longer the hunt for the next.</summary>
    const int SecondsForAllPedestrians = 90;
    const float NoTimeLeft = 0.001f;

    public delegate void ComboDelegate(ComboInfo curCombo);

    public bool DebugLog;

    /// <summary>In seconds.</summary>
    public float MaxTimeBetweenKills = 3;
    public bool AutoСalculateMaxTime = true;
    public float AutoCalculateMult = 1;

    public required SceneObject ComboPanel;
    public required Label ComboMeterText;
    public required Slider ComboMeterSlider;

    /// <summary>The least time between two texts, in seconds.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;

    float previousKillTime = float.NegativeInfinity, previousComboMeterUpdateTime = float.NegativeInfinity;
    int shownMultiplier;

    public event ComboDelegate? OverallComboEvent;

    /// <summary>Not raised for kills from a vehicle.</summary>
    public event ComboDelegate? WeaponComboEvent;

    public ComboInfo OverallComboInfo { get; } = new();
    public ComboInfo WeaponComboInfo { get; } = new();

    public float KillingDellay() => Time.Now - previousKillTime;

    public float TimeLeft() => MathF.Max(MaxTimeBetweenKills - KillingDellay(), 0);

    public void ComboCount(HitEntity enemy)
    {
        if (enemy is VehicleStatus)
            return;

        // The time may have run out since the last frame.
        if (KillingDellay() > MaxTimeBetweenKills)
            ResetAllCombos();

        var inHand = PlayerManager.Instance.WeaponController.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.None;
        var weapon = enemy.KilledByAbillity == WeaponNameList.None ? inHand : enemy.KilledByAbillity;
        if (weapon != WeaponComboInfo.WeaponNameInList)
            ResetWeaponCombo();
        OverallComboInfo.Count(weapon, enemy);
        WeaponComboInfo.Count(weapon, enemy);
        previousKillTime = Time.Now;

        OverallComboEvent?.Invoke(OverallComboInfo);
        if (PlayerInteractionsManager.Current is not { inVehicle: true })
            WeaponComboEvent?.Invoke(WeaponComboInfo);
        if (!DebugLog)
            return;

        Log.Info($"{enemy.Name} killed. X{OverallComboInfo.ComboMultiplier} overallCOMBO by {weapon}");
        Log.Info($"{enemy.Name} killed. X{WeaponComboInfo.ComboMultiplier} weaponCOMBO by {weapon}");
    }

    public void UpdateComboMeter(int comboMult)
    {
        // A blast kills several in one instant, and the meter must not stop at the first.
        bool isHigher = comboMult > shownMultiplier;
        if (!isHigher && Time.Now - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
            return;

        (shownMultiplier, previousComboMeterUpdateTime) = (comboMult, Time.Now);
        ComboMeterText.Text = $"X{comboMult}{LocalizationManager.Pick(" 连击 ", " COMBO ")}";
        ComboPanel.SetActive(true);
    }

    public void HideComboMeter()
    {
        (shownMultiplier, ComboMeterText.Text) = (0, "");
        ComboPanel.SetActive(false);
    }

    public void ResetWeaponCombo() => WeaponComboInfo.Reset();

    public void ResetOverallCombo() => OverallComboInfo.Reset();

    public void ResetAllCombos()
    {
        HideComboMeter();
        ResetWeaponCombo();
        ResetOverallCombo();
    }

    protected override void OnFirstFrame()
    {
        if (DebugLog)
            Log.Info("Combo manager started");
        EntityManager.Instance.PlayerKillEvent += ComboCount;
        PlayerDieManager.Current?.PlayerDiedEvent += _ => ResetAllCombos();

        int limit = QualityManager.CountPedestrians;
        if (AutoСalculateMaxTime)
            MaxTimeBetweenKills = limit == 0 ? 0 : AutoCalculateMult * (SecondsForAllPedestrians / limit);
        HideComboMeter();
    }

    protected override void OnDestroy() => EntityManager.Instance.PlayerKillEvent -= ComboCount;

    protected override void OnFrame()
    {
        if (TimeLeft() > NoTimeLeft)
            ComboMeterSlider.Value = TimeLeft() / MaxTimeBetweenKills;
        else
            ResetAllCombos();
    }
}
