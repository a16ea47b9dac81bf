/*
 * Shows the helicopter's sticks and holds its reload indicator, both reached through Instance,
 * which throws until OnCreate has run.
 */
namespace Game;

public sealed class HelicopterControlPanel : BoardedControlPanel
{
    static HelicopterControlPanel? instance;

    public required MoveAndLook Sticks;
    public required Graphic ReloadIndicator;

    public static HelicopterControlPanel Instance => Initialized(instance);

    public override void OnOpen()
    {
        // Hidden here, since the base class only shows it after the climb-in delay.
        GetOutButton.SetActive(false);
        base.OnOpen();
    }

    protected override void OnCreate() => instance = this;

    protected override void EnableWidgets(bool enabled) => Sticks.SetEnabled(enabled);
}
