using Game.Character;

namespace Content.Cameras;

/// <summary>
/// Lets the view behind the hero swing back by itself once a thumb has turned it, on a gamepad's stick or on the screen, as
/// such players expect. Never for the mouse, which it would fight: a view that the mouse left turned stays so until a thumb
/// looks round. Running turns the view gently either way.
/// </summary>
sealed class SwingBackForThumbs : Component
{
    ThirdPersonCameraMode mode = null!;

    protected override void OnCreate() => mode = Require<ThirdPersonCameraMode>();

    protected override void OnFrame()
    {
        if (Devices.LastUsed == DeviceKind.KeysAndMouse)
            mode.AutoReset = false;
        else if (InputManager.Instance.GetInput(InputType.Rotate, Vector2.Zero) != Vector2.Zero)
            mode.AutoReset = true;
    }
}
