namespace Game.Touch;

/// <summary>Clicks the button on its object when a named button goes down.</summary>
public sealed class InputButton : Component
{
    public required string InputButtonName;

    protected override void OnFrame()
    {
        if (Controls.GetButtonDown(InputButtonName))
            Require<Button>().Click();
    }
}
