namespace Game.Achievements;

/// <summary>Lists the achievements in the menu, where there is no hub, with the progress that is saved.</summary>
public sealed class AchievmentsViewController : Component
{
    public required Transform achievHolder;
    public required Template<AchievementPanelItem> AchievPanelItem;

    /// <summary>Holds the achievements. It is only read, never spawned.</summary>
    public required Template HubTemplate;

    public static AchievmentInfo GenerateInfo(Achievement achievment) => new(achievment, BaseProfile.HasKey(achievment.achievementName)
        ? BaseProfile.ResolveValueWitoutDefault<Achievement.SaveLoadAchievmentStruct>(achievment.achievementName)
        : null);

    protected override void OnActivate()
    {
        foreach (var row in achievHolder.Children.ToArray())
            row.Object.Destroy();
        foreach (var achievement in HubTemplate.Prototype.GetAllInChildren<Achievement>(includeInactive: true))
            AchievPanelItem.Spawn(achievHolder).InitInfo(GenerateInfo(achievement));
    }
}
