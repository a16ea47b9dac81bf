using System.Diagnostics.CodeAnalysis;

namespace Game.Character;

/// <summary>What a piece of clothing adds to a stat, or how a vehicle rates in it.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "An attribute of an item, in the game's sense")]
public sealed class StatAttribute(StatsList statType, float value = 0)
{
    float value = value;

    public StatsList StatType => statType;

    public float GetStatValue() => value;

    public void SetStatValue(float newValue) => value = newValue;
}
