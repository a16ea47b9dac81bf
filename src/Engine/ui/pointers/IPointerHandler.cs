namespace Engine;

/// <summary>
/// A component that hears of pointers, through the interfaces below. Its element can be hit even with nothing drawn on it.
/// An event goes to the nearest object, from the one hit upwards, that handles it.
/// </summary>
public interface IPointerHandler;

/// <summary>A handler whose object holds a pointer from its press to its release, wherever it goes meanwhile.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDown : IPressHandler
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUp : IPressHandler
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>Pressed and released on the same object, and not dragged away by another.</summary>
public interface IPointerClick : IPressHandler
{
    void OnPointerClick(Pointer pointer);
}

public interface IPointerDrag : IPointerHandler
{
    /// <summary>In each tick that it moves, once it has left the place of the press.</summary>
    void OnDrag(Pointer pointer);
}

public interface IPointerEndDrag : IPointerHandler
{
    void OnEndDrag(Pointer pointer);
}

/// <summary>Heard by the object hit and by all above it.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(Pointer pointer);
}

public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(Pointer pointer);
}

public interface IPointerScroll : IPointerHandler
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnScroll(float notches);
}
