namespace Game.UI;

/// <summary>Lets Esc press the button on its object, as long as nothing covers that button.</summary>
public sealed class BackButton : Component
{
    /// <summary>A screen that must be answered switches this off while it is showing.</summary>
    public static bool BackButtonsActive = true;

    static long lastPressedInFrame = -1;

    /// <summary>The gamepad's button for it. In play the east button has other work, so pausing takes Start.</summary>
    public PadButton PadButton = PadButton.East;

    public static void ChangeBackButtonsStatus(bool active) => BackButtonsActive = active;

    protected override void OnFrame()
    {
        bool isAsked = Devices.Keys.WasPressed(Key.Escape) || Devices.PadButtons.WasPressed(PadButton);

        // One press goes back one step, although that step uncovers the next back button.
        if (!isAsked || !BackButtonsActive || lastPressedInFrame == Time.FrameCount)
            return;

        // A panel that opened a moment ago has not been laid out yet.
        Canvas.ArrangeAll();
        var button = Require<Button>();
        if (button.IsUsable && PointerRouter.TopAt(button.Element.ScreenRect.Centre)?.Transform.IsWithin(Transform) == true)
        {
            lastPressedInFrame = Time.FrameCount;
            button.Click();
        }
    }
}
