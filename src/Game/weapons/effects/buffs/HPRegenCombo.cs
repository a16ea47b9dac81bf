namespace Game.Effects;

/// <summary>Heals the player at each kill of a combo, by a share of full health. It may heal beyond that.</summary>
public sealed class HPRegenCombo : BaseComboEffect
{
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboInfo comboInfo)
    {
        var health = CurrentPlayer.Health;
        float gain = MathF.Min(PerKillHPRegen * comboInfo.ComboMultiplier, MaxAdditionalHPRegen) * health.Max;
        health.Current += gain;
        if (DebugLog)
            Log.Info($"Combo health: {gain}");
    }
}
