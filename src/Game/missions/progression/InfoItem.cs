namespace Game;

/// <summary>One of the player's numbers, with its range.</summary>
/// <param name="vipMultipler">The percentage added for each VIP level to a change that asks for the bonus.</param>
/// <param name="changeToSave">How far the value moves before it is stored, between full saves.</param>
sealed class InfoItem(int startValue, int minValue, int maxValue, float vipMultipler, int changeToSave)
{
    int lastSavedValue = startValue;

    public int Value { get; private set; } = startValue;
    public int MaxValue => maxValue;

    /// <summary>As it was asked for, however much of it the range cut off.</summary>
    public long LastValueChange { get; private set; }

    public int WithVipBonus(int amount, int vipLevel) => (int)(amount + amount * vipMultipler * vipLevel / 100);

    public void Change(long amount)
    {
        LastValueChange = amount;
        Value = (int)Math.Clamp(Value + amount, minValue, maxValue);
    }

    public void StoreIfMovedFarEnough(string key)
    {
        if (Math.Abs((long)Value - lastSavedValue) < changeToSave)
            return;

        BaseProfile.StoreValue(Value, key);
        lastSavedValue = Value;
    }
}
