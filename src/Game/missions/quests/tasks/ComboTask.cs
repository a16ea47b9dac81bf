using Game.Effects;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

/// <summary>Reach a kill combo of a given count, with a given weapon or with any.</summary>
public sealed class ComboTask : BaseTask
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    /// <summary>The best combo of every run since the list was read.</summary>
    int maxComboAchieved;

    public override void TaskStart()
    {
        base.TaskStart();
        var combos = ComboManager.Instance;
        if (WeaponDependent)
            combos.WeaponComboEvent += CheckForComplite;
        else
            combos.OverallComboEvent += CheckForComplite;
    }

    public override void Finished()
    {
        base.Finished();
        if (ComboManager.Current is not { } combos)
            return;

        combos.WeaponComboEvent -= CheckForComplite;
        combos.OverallComboEvent -= CheckForComplite;
        combos.HideComboMeter();
    }

    public override string? TaskStatus() =>
        $"{TaskText}\nMax combo achieved with {RequiredWeapon}: X{maxComboAchieved}/{RequiredComboCount}";

    void CheckForComplite(ComboInfo comboInfo)
    {
        var combos = ComboManager.Instance;
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && comboInfo.WeaponNameInList != RequiredWeapon)
        {
            combos.HideComboMeter();
            return;
        }

        combos.UpdateComboMeter(comboInfo.ComboMultiplier);
        maxComboAchieved = Math.Max(maxComboAchieved, comboInfo.ComboMultiplier);

        // Any combo at or past the count will do, so a quest that once reached it can be done again.
        if (comboInfo.ComboMultiplier >= RequiredComboCount)
            MoveOn();
    }
}
