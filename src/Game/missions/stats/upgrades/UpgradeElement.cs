/*
 * Draws a stat's spent points and its upgrade button, leaving the checks and the saving to
 * UpgradeManager. Refresh runs on activation and after each attempt, reading the saved points
 * anew.
 */
namespace Game.Character;

/// <summary>One stat's row on the upgrade screen.</summary>
public sealed class UpgradeElement : Component
{
    const float LockedAlpha = 0.3f;

    public required PanelsList panel;
    public required StatsList stat;
    public required Graphic ButtonImage;
    public required ProgressBar progressBar;

    public int SpentPoints => StatsManager.GetStat(stat);

    public void Upgrade()
    {
        UpgradeManager.Instance.Upgrade(this);
        Refresh();
    }

    public void SwitchButton() => UpgradeManager.Instance.SwitchBackground(panel);

    protected override void OnActivate() => Refresh();

    void Refresh()
    {
        // The cast avoids integer division: 3 of 5 points gives 0.6, not 0.
        progressBar.Value = (float)SpentPoints / UpgradeManager.MaxUpgradeCount;
        ButtonImage.Colour = Colour.White.WithAlpha(UpgradeManager.Instance.EnoughLevelForStatUping(this) ? 1 : LockedAlpha);
        ButtonImage.SetVisible(!UpgradeManager.IsMaxUpgrade(this));
    }
}
