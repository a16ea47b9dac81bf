namespace Game.Enemy;

/// <summary>How an NPC takes to violence.</summary>
public enum ActionType
{
    Coward,

    /// <summary>Fights until badly hurt.</summary>
    Neutral,
    Agressive,
}
