namespace Game.GlobalComponent.Qwest;

/// <summary>One line of the quest list: a taken quest, which the player may follow or give up.</summary>
public sealed class QwestUIRecord : Component
{
    public required Image Image;
    public required Label Text;

    public Qwest? Qwest;

    /// <summary>Tells the list to show the change at once.</summary>
    public event Action? Changed;

    public void RecordClick()
    {
        if (Qwest is null || GameEventManager.Current is not { MassacreTaskActive: false } hub)
            return;

        hub.MarkedQwest = Qwest;
        hub.RefreshQwestArrow();
        Changed?.Invoke();
    }

    public void CancelQwest()
    {
        if (Qwest is not { } qwest)
            return;

        QwestTimerManager.Current?.QwestCanceled(qwest);
        GameEventManager.Current?.QwestFailed(qwest);
        Changed?.Invoke();
    }
}
