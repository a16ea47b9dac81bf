using Game.GlobalComponent.Qwest;

namespace Game;

/// <summary>Turns experience into levels, each of which earns an upgrade point.</summary>
public sealed class LevelManager : Manager<LevelManager>
{
    /// <summary>The base of the curve. Level 1 already takes one step more.</summary>
    public int ExpForFirstLevel = 1000;
    public float PercenOfExpForNextLevel = 0.1f;

    public event Action? OnLevelUpAction;

    /// <summary>The experience that it takes to leave the present level.</summary>
    public int ExpForNextLevel { get; private set; }

    public void AddExperience(int exp, bool useVIPmult = false)
    {
        var info = PlayerInfoManager.Instance;
        info.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        while (PlayerInfoManager.Experience >= ExpForNextLevel)
        {
            if (info.IsReachedMaximumValue(PlayerInfoType.LvL))
            {
                PlayerInfoManager.Experience = ExpForNextLevel;
                return;
            }

            int rest = PlayerInfoManager.Experience - ExpForNextLevel;
            LevelUp();
            info.ChangeInfoValue(PlayerInfoType.Experience, rest);
        }
    }

    protected override void OnCreate() => ExpForNextLevel = CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);

    int CalculateExpForLvl(int lvl, int exp)
    {
        for (int i = 0; i < lvl; i++)
            exp = (int)(exp + PercenOfExpForNextLevel * exp);
        return exp;
    }

    void LevelUp()
    {
        PlayerInfoManager.UpgradePoints++;
        PlayerInfoManager.Level++;

        // Before anyone hears of it: a listener may pay experience, which must find the old threshold spent.
        ExpForNextLevel = CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);
        PlayerInfoManager.Experience = 0;
        GameEventManager.Current?.Event.GetLevelEvent(PlayerInfoManager.Level);
        OnLevelUpAction?.Invoke();
        if (GameManager.ShowDebugs)
            Log.Info($"new lvl: {PlayerInfoManager.Level}");
    }
}
