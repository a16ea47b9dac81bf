namespace Game.Character.Utils;

/// <summary>Direct hold of the system cursor, for scenes without a <see cref="CursorLocking"/>. It is hidden exactly while it is locked.</summary>
public static class Compatibility
{
    public static bool IsCursorLocked() => Devices.IsMouseCaptured;

    public static void LockCursor(bool status) => Devices.IsMouseCaptured = status;

    public static void SetCursorVisible(bool status) => LockCursor(!status);
}
