namespace Game.Achievements;

/// <summary>What a row shows of an achievement.</summary>
/// <param name="id">Its English name.</param>
/// <param name="progress">Null if none is known.</param>
public sealed record AchievmentInfo(string id, string description, Sprite? icon, Achievement.SaveLoadAchievmentStruct? progress)
{
    public AchievmentInfo(Achievement achievement, Achievement.SaveLoadAchievmentStruct? progress)
        : this(achievement.achievementName, achievement.achievementDiscription, achievement.achievementPicture, progress)
    {
    }
}
