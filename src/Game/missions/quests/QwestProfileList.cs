namespace Game.GlobalComponent.Qwest;

/// <summary>The profile's keys for quests.</summary>
public enum QwestProfileList
{
    QwestStatus,
    QwestArrow,
}
