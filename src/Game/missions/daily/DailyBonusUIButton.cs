namespace Game.DailyBonuses;

/// <summary>One day on the daily panel.</summary>
public sealed class DailyBonusUIButton : Component
{
    public required Image Image;

    /// <summary>Its place in the cycle, from 0.</summary>
    public int BonusID;

    public void OnClick() => DailyBonusesManager.Instance.SelectBonusUIButton(this);
}
