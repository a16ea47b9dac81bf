/*
 * Passes a pointer press on to its subscribers, and does nothing without any.
 */
namespace Game.Touch;

public sealed class ButtonOnDown : Component, IPointerDown
{
    public Action? OnDownEvents;

    public void OnPointerDown(Pointer pointer) => OnDownEvents?.Invoke();
}
