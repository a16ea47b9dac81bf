using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent.Qwest;
using Game.Training;
using Game.UI;

namespace Game;

/// <summary>
/// A panel of buttons that give the player what a test needs. It shows only for developers, and steps aside while the game
/// is paused or something lies over the HUD, since the map, the shop, the menus, the gifts and the lessons have buttons of
/// their own beneath it.
/// </summary>
public sealed class CheatManager : Component
{
    const float Width = 180;

    public int expForAdd = 1000000;
    public float healthForAdd = 1000000;
    public int moneyForAdd = 1000000;
    public int GemsForAdd = 10000;

    /// <summary>Pixels from <see cref="PanelAnchor"/> to the panel's top left corner, y down.</summary>
    public Vector2 PanelPos = new(10, 10);

    /// <summary>The point of the screen that <see cref="PanelPos"/> counts from, in shares of its width and height from the top left.</summary>
    public Vector2 PanelAnchor = Vector2.Zero;

    /// <summary>Added to <see cref="PanelPos"/> in the interface's units, which grow and shrink with the window, to keep clear of it.</summary>
    public Vector2 PanelInset = Vector2.Zero;

    readonly OverlayWindow cheatPanel = new();
    (string Caption, Action Do)[] buttons = [];
    bool isPanelShown;
    Player? player;
    MiniMap? miniMap;

    static bool IsHudCovered => GameplayUtils.OnPause || ModalPanel.IsAnyShowing || TrainingManager.Current?.CurrentTraining is not null;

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

    /// <summary>
    /// Down onto whatever a walker would stand on under the map's mark, at rest. With no mark placed, or nothing there, the
    /// player stays put. Trigger volumes are passed through, since the city's areas would otherwise hold the player up in the air.
    /// </summary>
    public void Teleport()
    {
        if (player.OrNull() is not { } standing || miniMap.OrNull()?.UserMark is not { Object.IsActive: true } mark)
            return;

        var from = mark.Transform.Position with { Y = 1000 };
        if (!Physics.Raycast(from, Vector3.Down, out var ground, mask: Physics.LayersMeeting(Layers.Character), triggers: false))
            return;

        standing.Transform.Position = ground.Point;
        standing.rigidbody.Velocity = Vector3.Zero;
        standing.Transform.Snap();
        // Or the way there is taken for a fall through the roofs in between, and undone.
        standing.Get<DontGoThroughThings>()?.SetPrevPostion();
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
        if (!isPanelShown || IsHudCovered)
            return;

        var corner = PanelAnchor * Screen.Size + PanelPos + PanelInset * Canvas.Scale;
        cheatPanel.Begin(new(corner.X, corner.Y, Width, OverlayWindow.RowHeight + 8 + buttons.Length * (OverlayWindow.RowHeight + 4)), "Cheats");
        foreach (var (caption, action) in buttons)
        {
            if (Overlay.Button(cheatPanel.Row(), caption))
                action();
        }
    }
}
