using Game.Shop;
using Game.UI;

namespace Game.Items;

/// <summary>One running power-up on the game screen: its picture, a bar of the time spent and the time left.</summary>
public sealed class PowerUpTimeStatusItem : Component
{
    /// <summary>Seconds by which the shown time may drift from the power-up's own, which moves in steps.</summary>
    const int MaxTimeDiff = 4;
    const float DescriptionShowedTime = 3;

    static readonly string[] Seconds = [.. Enumerable.Range(0, 61).Select(static second => $"{second:00}")];
    static readonly string[] Minutes = [.. Enumerable.Range(0, 100).Select(static minute => $"{minute}m")];

    public required Image ShowedImage;
    public required Graphic Filler;
    public required Label TimerText;
    public bool ShowDescriptionOnClick = true;

    public GameItemPowerUp? CurrentPowerUp { get; private set; }

    float remainingTime;
    int lastRemMin, lastRemSec;

    public void Init(GameItemPowerUp powerUp)
    {
        CurrentPowerUp = powerUp;
        ShowedImage.Sprite = powerUp.ShopVariables.ItemIcon;
        (remainingTime, lastRemMin, lastRemSec) = (powerUp.RemainingDuration, -1, -1);
        Refresh();
    }

    /// <summary>Bound to its button.</summary>
    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick || CurrentPowerUp is not { } powerUp || UIDescriptor.Current is not { } tooltip)
            return;

        int left = powerUp.RemainingDuration;
        tooltip.ShowInfo(Object.Element, $"{ShopItemInfo.DescriptionOf(powerUp)} ({left / 60:00}:{left % 60:00})", DescriptionShowedTime);
    }

    protected override void OnFrame()
    {
        if (CurrentPowerUp is null)
            return;

        remainingTime -= Time.Delta;
        if (MathF.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;
        Refresh();
    }

    /// <summary>Hiding the whole HUD, as a panel does, leaves it tracking its power-up.</summary>
    protected override void OnDeactivate()
    {
        (remainingTime, lastRemMin, lastRemSec) = (0, 0, 0);
        if (!Object.IsActiveSelf)
            CurrentPowerUp = null;
    }

    void Refresh()
    {
        int minutes = (int)(remainingTime / 60);
        if (minutes >= 1)
        {
            if (minutes != lastRemMin)
                TimerText.Text = Minutes[Math.Min(minutes, Minutes.Length - 1)];
            lastRemMin = minutes;
            lastRemSec = -1;
        }
        else
        {
            int seconds = Math.Clamp((int)(remainingTime % 60), 0, 60);
            if (seconds != lastRemSec)
                TimerText.Text = Seconds[seconds];
            lastRemSec = seconds;
            lastRemMin = -1;
        }
        Filler.FillAmount = Math.Clamp(1 - remainingTime / Math.Max(CurrentPowerUp!.Duration, 1), 0, 1);
    }
}
