namespace Game.Character;

/// <summary>One stat's value for each number of upgrade points spent on it.</summary>
public sealed class StatsMas(StatsList stat, params float[] values)
{
    public readonly StatsList stat = stat;
    public readonly float[] values = values;
    public int SpentPoints;

    /// <summary>What the clothes being worn add.</summary>
    public float bonusvalue;

    // Clamped, because the points come from the save.
    public float ActualValue => values[Maths.Clamp(SpentPoints, 0, values.Length - 1)] + bonusvalue;
}
