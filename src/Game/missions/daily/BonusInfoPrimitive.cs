namespace Game.DailyBonuses;

/// <summary>One pooled line of what a bonus pays.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public required Image IconImage;
    public required Label InfoText;
}
