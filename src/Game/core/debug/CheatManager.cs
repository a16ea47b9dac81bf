using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.UI;

namespace Game;

/// <summary>A panel of buttons that give the player what a test needs. It shows only for developers.</summary>
public sealed class CheatManager : Component
{
    const float Width = 180;

    public int expForAdd = 1000000;
    public float healthForAdd = 1000000;
    public int moneyForAdd = 1000000;
    public int GemsForAdd = 10000;

    /// <summary>Pixels from the top left corner of the screen.</summary>
    public Vector2 PanelPos = new(10, 10);

    readonly OverlayWindow cheatPanel = new();
    (string Caption, Action Do)[] buttons = [];
    bool isPanelShown;
    Player? player;
    MiniMap? miniMap;

    public void AddExperience() => LevelManager.Instance.AddExperience(expForAdd, useVIPmult: false);

    public void AddHealth() => player?.Health.Setup(healthForAdd, healthForAdd);

    public void ResetStamina() => player?.stats.stamina.Setup();

    public void AddMoney() => PlayerInfoManager.Money += moneyForAdd;

    /// <summary>Money to buy one with, as the button always gave.</summary>
    public void GetWeapon() => AddMoney();

    public void AddGems() => PlayerInfoManager.Gems += GemsForAdd;

    /// <summary>Moves the quest that the player follows on to its next task, or completes it after its last.</summary>
    public void CompleteTask()
    {
        if (GameEventManager.Current?.MarkedQwest is { } qwest)
            qwest.MoveToTask(qwest.GetCurrentTask()?.NextTask);
        else if (GameManager.ShowDebugs)
            Log.Info("no marked qwest");
    }

    /// <summary>Down onto whatever is under the map's mark. With nothing there the player stays put.</summary>
    public void Teleport()
    {
        if (player.OrNull() is not { } standing || miniMap.OrNull()?.UserMark is not { } mark)
            return;

        if (Physics.Raycast(mark.Transform.Position with { Y = 1000 }, Vector3.Down, out var ground))
            standing.Transform.Position = ground.Point;
    }

    protected override void OnCreate()
    {
        isPanelShown = Application.IsDeveloperRun;
        buttons =
        [
            ("Add experience", AddExperience), ("Add health", AddHealth), ("Reset stamina", ResetStamina), ("Add money", AddMoney),
            ("Get weapon", GetWeapon), ("Add gems", AddGems), ("Complete task", CompleteTask), ("Teleport", Teleport),
        ];
    }

    protected override void OnFirstFrame() => (player, miniMap) = (PlayerManager.Current?.Player, MiniMap.Current);

    protected override void OnOverlay()
    {
        if (!isPanelShown)
            return;

        cheatPanel.Begin(new(PanelPos.X, PanelPos.Y, Width, OverlayWindow.RowHeight + 8 + buttons.Length * (OverlayWindow.RowHeight + 4)), "Cheats");
        foreach (var (caption, action) in buttons)
        {
            if (Overlay.Button(cheatPanel.Row(), caption))
                action();
        }
    }
}
