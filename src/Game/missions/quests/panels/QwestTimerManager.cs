/*
 * Runs one countdown at a time in physics steps and writes it to the label. StartCountdown sets
 * the time, its maximum and the quest together, replacing any countdown before it. Each step takes
 * time off, and once none is left the quest is failed through the hub and the state is cleared.
 * QwestCanceled clears the state too, but fails nothing itself.
 */
using Game.Shop;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>The countdown of a timed quest, in minutes and seconds of game time. At zero the quest fails.</summary>
public sealed class QwestTimerManager : Manager<QwestTimerManager>
{
    /// <summary>Seconds left below which the player is offered more time.</summary>
    const float HelpThreshold = 5;

    public required Label TimerText;

    bool countdown;
    float currentTimerValue;
    float maxTimerValue;
    Qwest? currentQwest;
    /// <summary>
    /// What the label shows now. StartCountdown sets both to -1, which no real time matches, so the
    /// first refresh writes the text.
    /// </summary>
    float displayedMin, displayedSec;

    public static new QwestTimerManager Instance => Current ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public bool IsCounting => countdown;
    public float TimeLeft => currentTimerValue;

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        (currentTimerValue, maxTimerValue, currentQwest, countdown) = (timerValue, timerValue, qwest, true);
        (displayedMin, displayedSec) = (-1, -1);
        RefreshDisplay();
        TimerText.SetVisible(true);
    }

    public void EndCountdown()
    {
        (countdown, currentTimerValue, currentQwest, displayedMin, displayedSec) = (false, 0, null, 0, 0);
        TimerText.Text = "";
        TimerText.SetVisible(false);
    }

    public void AddAdditionalTime(float value) => currentTimerValue += value;

    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        // A share of the starting time, not of what is left: 120 seconds and 0.25 add 30. Time
        // added earlier does not raise the maximum.
        float added = maxTimerValue * procent;
        currentTimerValue += added;
        InGameLogManager.Current?.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)added}");
    }

    public void QwestCanceled(Qwest qwest)
    {
        // Giving up some other quest leaves the countdown running.
        if (qwest == currentQwest)
            EndCountdown();
    }

    protected override void OnCreate() => TimerText.SetVisible(false);

    protected override void OnPhysicsStep()
    {
        if (!countdown)
            return;

        // Time that falls to zero is acted on only in the next step, so time added in between
        // keeps the quest going.
        if (currentTimerValue > 0)
        {
            currentTimerValue -= Time.Step;
            if (currentTimerValue < HelpThreshold)
                HelpfullAdsManager.Current?.OfferAssistance(HelpfullAdsType.Time);
            RefreshDisplay();
            return;
        }

        if (currentQwest is { } failed)
            GameEventManager.Current?.QwestFailed(failed);
        EndCountdown();
    }

    void RefreshDisplay()
    {
        // The step that crosses zero would show negative time.
        float left = MathF.Max(currentTimerValue, 0);
        // 125.7 seconds give 2 and 5, shown as 02:05. The text is built again only when one of the
        // two changes.
        float minutes = MathF.Floor(left / 60), seconds = MathF.Floor(left % 60);
        if (minutes == displayedMin && seconds == displayedSec)
            return;

        TimerText.Text = $"{minutes:00}:{seconds:00}";
        (displayedMin, displayedSec) = (minutes, seconds);
    }
}
