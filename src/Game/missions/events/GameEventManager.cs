using Game.Achievements;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// The hub that play reports its notable moments to, and that passes them on to the running quests and the unfinished achievements.
/// Create it after the other managers and the game screen, and before the collectibles.
/// </summary>
public sealed partial class GameEventManager : Manager<GameEventManager>
{
    /// <summary>Wipes the saved achievements at every start. For trying them out only.</summary>
    public bool AchievmentsReset;

    /// <summary>The banner that a completed achievement fills and shows. It hides itself.</summary>
    public SceneObject? achievmentUI;

    /// <summary>While a timed quest runs, the other quests hear nothing.</summary>
    public Qwest? CurrentTimeQwest;
    public bool MassacreTaskActive;

    public GameEventManager() => Event = new GameEvent(this);

    public IEvent Event { get; }

    /// <summary>In the order in which they were taken.</summary>
    public List<Qwest> ActiveQwests { get; } = [];

    /// <summary>Those beneath the hub's object, and the unfinished ones among them.</summary>
    public List<Achievement> allAchievements { get; } = [];
    public List<Achievement> activeAchievements { get; } = [];

    public bool TimeQwestActive => CurrentTimeQwest is not null;
    public bool QwestSelectionAvailable => !MassacreTaskActive;

    public void SaveAchievements() => allAchievements.ForEach(static achievement => achievement.SaveAchiev());

    public void LoadAchievements() => allAchievements.ForEach(static achievement => achievement.LoadAchiev());

    protected override void OnCreate()
    {
        if (Current == this && UIGame.Current is { } screen)
        {
            screen.OnExitInMenu += SaveAchievements;
            screen.OnPausePanelOpen += SaveAchievements;
        }
        AchievementsInit();
        MapMarksInit();
        QuestsInit();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveAchievements();
    }

    protected override void OnQuit() => SaveAchievements();

    void AchievementsInit()
    {
        allAchievements.AddRange(Object.GetAllInChildren<Achievement>());
        allAchievements.ForEach(static achievement => achievement.Init());
        if (AchievmentsReset)
            SaveAchievements();
        LoadAchievements();
        activeAchievements.AddRange(allAchievements.Where(achievement => !achievement.achiveParams.isDone));
    }
}
