using Game.Character;

namespace Content.Cameras;

/// <summary>
/// Lets the view behind the hero swing back by itself when it is turned by a thumb, on a gamepad's stick or on the screen,
/// as such players expect. Never for the mouse, which it would fight. Running turns the view gently either way.
/// </summary>
sealed class SwingBackForThumbs : Component
{
    ThirdPersonCameraMode mode = null!;

    protected override void OnCreate() => mode = Require<ThirdPersonCameraMode>();

    protected override void OnFrame() => mode.AutoReset = Devices.LastUsed != DeviceKind.KeysAndMouse;
}
