namespace Game.UI;

/// <summary>What a line of the log is about, which decides its wording and colour.</summary>
public enum MessageType
{
    Money,
    HealthPack,
    Item,
    Bullets,
    QuestItem,
    QuestStart,
    QuestFinished,
    QuestFailed,
    SitInCar,
    AddQuestTime,
    RadioName,
    Enegry,
    Experience,
    Gems,
    Collect,
}
