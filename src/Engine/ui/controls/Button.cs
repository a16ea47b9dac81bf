namespace Engine;

public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Does what a click would, if it can be clicked: for the key that stands for it.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        AnnounceClick();
        Clicked?.Invoke();
    }

    public void OnPointerClick(Pointer pointer) => Click();
}
