namespace Game.GlobalComponent.Qwest;

/// <summary>The setting that shows or hides the mark over the quest's target.</summary>
public sealed class QwestArrowToggle : Component
{
    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        GameEventManager.Current?.RefreshQwestArrow();
    }
}
