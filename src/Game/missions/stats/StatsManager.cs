namespace Game.Character;

/// <summary>The player's stamina, and the value of each stat for the points spent on it.</summary>
public sealed class StatsManager
{
    public required UpgradeList upgradeValues;

    /// <summary>Seconds from empty to full.</summary>
    public int TimeForFullStaminaRegeneration = 60;
    public CharacterStat stamina = new();

    /// <summary>The first one that was initialised, for the whole run.</summary>
    public static StatsManager? Instance { get; private set; }

    /// <summary>The points spent on it.</summary>
    public static int GetStat(StatsList name) => BaseProfile.ResolveValue(name.ToString(), 0);

    public static void SaveStat(StatsList name, int value)
    {
        BaseProfile.StoreValue(value, name.ToString());
        Instance?.Init();
    }

    public void Init()
    {
        Instance ??= this;
        UpdateSpentPoints();
        UpdateStats(resetCurrent: true);
    }

    public void UpdateSpentPoints()
    {
        foreach (var row in upgradeValues.stats)
            row.SpentPoints = GetStat(row.stat);
    }

    public void UpdateStats(bool resetCurrent)
    {
        float max = GetPlayerStat(StatsList.Stamina);
        stamina.Setup(resetCurrent ? max : stamina.Current, max);
        stamina.RegenPerSecond = max / TimeForFullStaminaRegeneration;
    }

    /// <summary>0 if the table has no row for it.</summary>
    public float GetPlayerStat(StatsList stat) => upgradeValues.GetStatMas(stat)?.ActualValue ?? 0;
}
