/*
 * Subscribes on the first frame to one of ComboManager's two events, after which each kill arrives
 * in OnCombo. That updates the shared meter and fires the triggers whose count has been reached. A
 * finisher stops the running effects and bans combos until OnFrame sees that its time is up. The
 * player's death, or getting in or out of a vehicle, also stops the effects.
 */
using Game.Character;
using Game.Weapons;

namespace Game.Effects;

/// <summary>Listens to one of the two combos, shows the meter for it and starts the buffs that it has earned.</summary>
public sealed class SpecialWeaponComboController : Component
{
    /// <summary>Its effects start at that many kills, and again at each later one.</summary>
    public sealed record ComboEffectTrigger(int ComboTriggerMultiplier, params BaseComboEffect[] ComboEffects);

    public bool DebugLog;

    /// <summary>It counts only kills by <see cref="LinkedWeapon"/>, and hides the meter at any other.</summary>
    public bool WeaponDependent = true;
    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] comboEffectTriggers = [];

    bool comboAllowed = true;
    float? stopCDTime;

    static ComboManager Combos => ComboManager.Instance;

    public void OnCombo(ComboInfo comboInfo)
    {
        // Without a linked weapon the right side is null, which no weapon name equals, so a
        // weapon-dependent controller rejects the kill.
        if (!comboAllowed || (WeaponDependent && comboInfo.WeaponNameInList != LinkedWeapon?.WeaponNameInList))
        {
            Combos.HideComboMeter();
            return;
        }

        if (DebugLog)
            Log.Info($"X{comboInfo.ComboMultiplier} COMBO with {comboInfo.WeaponNameInList}!");
        Combos.UpdateComboMeter(comboInfo.ComboMultiplier);
        foreach (var trigger in comboEffectTriggers)
        {
            if (trigger.ComboTriggerMultiplier <= comboInfo.ComboMultiplier)
                Fire(trigger, comboInfo);
        }
    }

    public void StopAllEffects()
    {
        foreach (var trigger in comboEffectTriggers)
        {
            foreach (var effect in trigger.ComboEffects)
                effect.StopEffect();
        }
    }

    /// <param name="cooldown">In seconds.</param>
    public void DisallowCombo(float cooldown) => (comboAllowed, stopCDTime) = (false, Time.Now + cooldown);

    protected override void OnFirstFrame()
    {
        if (WeaponDependent)
            ComboManager.Current?.WeaponComboEvent += OnCombo;
        else
            ComboManager.Current?.OverallComboEvent += OnCombo;

        LinkedWeapon ??= Get<Weapon>();
        comboAllowed = !WeaponDependent || LinkedWeapon is not null;
        if (!comboAllowed && DebugLog)
            Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!");

        PlayerDieManager.Current?.PlayerDiedEvent += _ => StopAllEffects();
        PlayerManager.Instance.Player.PlayerGetInOutVehicleEvent += _ => StopAllEffects();
    }

    protected override void OnFrame()
    {
        // Null means that no timed ban is running.
        if (stopCDTime is not { } end || Time.Now < end)
            return;

        (comboAllowed, stopCDTime) = (true, null);
        // The manager goes on counting during a ban, so the weapon run is cleared here and the
        // next kill counts as 1. The overall run is kept.
        Combos.ResetWeaponCombo();
        Combos.HideComboMeter();
    }

    void Fire(ComboEffectTrigger trigger, ComboInfo comboInfo)
    {
        foreach (var effect in trigger.ComboEffects)
        {
            if (effect.IsFinisher)
            {
                // Must come before StartEffect, because it stops this finisher too. Effects listed
                // before it in the same trigger are cut short, while those after it still start.
                StopAllEffects();
                DisallowCombo(effect.EffectDuration);
            }
            effect.StartEffect(comboInfo);
        }
    }
}
