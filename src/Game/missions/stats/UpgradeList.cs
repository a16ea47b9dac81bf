namespace Game.Character;

/// <summary>The stat table. There is one, shared by every body that the player wears.</summary>
public sealed class UpgradeList(params StatsMas[] stats)
{
    public readonly StatsMas[] stats = stats;

    public StatsMas? GetStatMas(StatsList stat)
    {
        foreach (var row in stats)
        {
            if (row.stat == stat)
                return row;
        }
        return null;
    }

    public void ResetBonusValues()
    {
        foreach (var row in stats)
            row.bonusvalue = 0;
    }
}
