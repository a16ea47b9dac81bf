/*
 * Shows the mech's sticks and, when asked through EnableToSideRotationButtons, two buttons for
 * turning on the spot. Callers reach it through Instance, which throws until OnCreate has run.
 */
namespace Game;

public sealed class MechControlPanel : BoardedControlPanel
{
    static MechControlPanel? instance;

    public required MoveAndLook Sticks;
    public required Graphic ReloadIndicator;
    public required SceneObject RotateRight, RotateLeft;

    public static MechControlPanel Instance => Initialized(instance);

    /// <summary>For a mech that can turn on the spot.</summary>
    public void EnableToSideRotationButtons() => ShowSideRotation(true);

    public override void OnClose()
    {
        base.OnClose();
        // Each closing hides them, so they have to be asked for again after the panel is reopened.
        ShowSideRotation(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void EnableWidgets(bool enabled) => Sticks.SetEnabled(enabled);

    void ShowSideRotation(bool shown)
    {
        RotateRight.SetActive(shown);
        RotateLeft.SetActive(shown);
    }
}
