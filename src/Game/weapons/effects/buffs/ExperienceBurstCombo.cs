namespace Game.Effects;

/// <summary>Pays extra experience for each kill of a combo, as a share of what the victim is worth.</summary>
public sealed class ExperienceBurstCombo : BaseComboEffect
{
    public float PerKillExpMult = 0.05f;
    public float MaxAdditionalExpMult = 1;

    public override void StartEffect(ComboInfo comboInfo)
    {
        float share = MathF.Min(PerKillExpMult * comboInfo.ComboMultiplier, MaxAdditionalExpMult);
        int experience = (int)(share * (comboInfo.LastVictim?.ExperienceForAKill ?? 0));
        LevelManager.Instance.AddExperience(experience);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"Combo experience: {experience}");
    }
}
