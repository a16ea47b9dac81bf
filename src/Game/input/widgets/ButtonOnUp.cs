/*
 * Passes a pointer release on to its subscribers, and does nothing without any.
 */
namespace Game.Touch;

public sealed class ButtonOnUp : Component, IPointerUp
{
    public Action? OnUpEvents;

    public void OnPointerUp(Pointer pointer) => OnUpEvents?.Invoke();
}
