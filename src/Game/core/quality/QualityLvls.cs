namespace Game.GlobalComponent;

/// <summary>The steps of graphics quality that a player chooses between.</summary>
public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}
