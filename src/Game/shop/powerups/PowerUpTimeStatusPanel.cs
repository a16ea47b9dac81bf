using Game.GlobalComponent;

namespace Game.Items;

/// <summary>The strip of running power-ups on the game screen. Its items are made beforehand and only shown and hidden.</summary>
public sealed class PowerUpTimeStatusPanel : Component
{
    const float CheckActualPowerUpPeriod = 2;

    /// <summary>As many as can be shown at once, hidden.</summary>
    public required PowerUpTimeStatusItem[] StatusItems;

    /// <summary>The strip's own backing, shown while any item is.</summary>
    public SceneObject? Backing;

    /// <summary>When above 0, only power-ups with at most this many seconds left are listed.</summary>
    public int MinRemainingDurationToShow;

    readonly List<GameItemPowerUp> trackedPowerUps = [];
    readonly SlowUpdateProc slowUpdateProc;

    public PowerUpTimeStatusPanel() => slowUpdateProc = new(CheckActualPowerUp, CheckActualPowerUpPeriod);

    protected override void OnActivate() => CheckActualPowerUp();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    public void CheckActualPowerUp()
    {
        var running = StuffManager.ActivePowerUps;
        for (int i = trackedPowerUps.Count - 1; i >= 0; i--)
        {
            if (!running.Contains(trackedPowerUps[i]))
            {
                ItemFor(trackedPowerUps[i])?.Object.SetActive(false);
                trackedPowerUps.RemoveAt(i);
            }
        }

        foreach (var powerUp in running)
        {
            if (trackedPowerUps.Count >= StatusItems.Length)
                break;
            if (trackedPowerUps.Contains(powerUp) || (MinRemainingDurationToShow > 0 && powerUp.RemainingDuration > MinRemainingDurationToShow))
                continue;

            var item = Array.Find(StatusItems, static item => !item.Object.IsActiveSelf)!;
            item.Object.SetActive(true);
            item.Init(powerUp);
            trackedPowerUps.Add(powerUp);
        }
        Backing?.SetActive(trackedPowerUps.Count > 0);
    }

    PowerUpTimeStatusItem? ItemFor(GameItemPowerUp powerUp) => Array.Find(StatusItems, item => item.CurrentPowerUp == powerUp);
}
