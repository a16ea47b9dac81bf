/*
 * Forwards presses, releases and axis settings by name to TrelvinManager, and remembers the button
 * it pressed so that OnDeactivate can release it.
 */
namespace Game.Touch;

/// <summary>Presses named buttons for a widget, and lets go if the widget is hidden meanwhile.</summary>
public sealed class ButtonHandler : Component
{
    /// <summary>
    /// Only the latest press is remembered, and a release of any name clears it.
    /// </summary>
    string? downedStateName;

    public void SetDownState(string name) => TrelvinManager.SetButtonDown(downedStateName = name);

    public void SetUpState(string name)
    {
        downedStateName = null;
        TrelvinManager.SetButtonUp(name);
    }

    public void SetAxisPositiveState(string name) => TrelvinManager.SetAxisPositive(name);

    public void SetAxisNeutralState(string name) => TrelvinManager.SetAxisZero(name);

    public void SetAxisNegativeState(string name) => TrelvinManager.SetAxisNegative(name);

    protected override void OnDeactivate()
    {
        // Without this the named button would stay held after the widget is gone.
        if (downedStateName is not null)
            SetUpState(downedStateName);
    }
}
