namespace Game.Effects;

/// <summary>Heals the player at each kill of a combo, by a share of full health, up to full health.</summary>
public sealed class HPRegenCombo : BaseComboEffect
{
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboInfo comboInfo)
    {
        var health = CurrentPlayer.Health;
        float gain = MathF.Min(PerKillHPRegen * comboInfo.ComboMultiplier, MaxAdditionalHPRegen) * health.Max;

        // Some other gift may have lifted health above full; a heal must not take that away.
        if (health.Current < health.Max)
            health.SetAmount(gain);
        if (DebugLog)
            Log.Info($"Combo health: {gain}");
    }
}
