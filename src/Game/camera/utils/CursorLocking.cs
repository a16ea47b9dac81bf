namespace Game.Character.Utils;

/// <summary>Captures the mouse for looking around. A pause, a modal panel or the hiding of its own object frees it meanwhile.</summary>
public sealed class CursorLocking : Manager<CursorLocking>
{
    public bool LockCursor = true;

    /// <summary>One key for both switches back and forth.</summary>
    public Key LockKey = Key.Tab, UnlockKey = Key.Tab;

    public static bool IsLocked => Devices.IsMouseCaptured;

    public static void Lock() => Current?.LockCursor = true;

    public static void Unlock() => Current?.LockCursor = false;

    protected override void OnAfterFrame()
    {
        bool isInterrupted = GameplayUtils.OnPause || ModalPanel.IsAnyShowing;

        // With Alt, Tab is meant for the desktop.
        if (!isInterrupted && Devices.Keys.WasPressed(LockCursor ? UnlockKey : LockKey) && !Devices.Keys.IsDown(Key.LeftAlt))
            LockCursor = !LockCursor;
        Devices.IsMouseCaptured = LockCursor && !isInterrupted;
    }

    protected override void OnDeactivate() => Devices.IsMouseCaptured = false;
}
