using Game.Character.Utils;

namespace Game.Character;

/// <summary>Flies freely, by W, A, S, D and the captured mouse.</summary>
public sealed class DebugCameraMode : CameraMode
{
    /// <summary>Metres a second at a "MoveSpeed" of 1.</summary>
    const float FullSpeed = 10;

    public override Modes.Type Type => Modes.Type.Debug;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }

    public override void OnModeActivate() => Direction = View.Forward;

    public override void PostUpdate()
    {
        UpdateFOV();
        if (CursorLocking.IsLocked)
            TurnByHundredths(new Vector2(MouseAxis(ThirdPersonInput.MouseXName), MouseAxis(ThirdPersonInput.MouseYName)) * LookInHundredths);

        var way = View.Forward * (Held(Key.W) - Held(Key.S)) + View.Right * (Held(Key.D) - Held(Key.A));
        View.Position += way.Normalized * (config.GetFloat("MoveSpeed") * FullSpeed * Time.Delta);
        View.Forward = Direction;
    }

    /// <summary>Straight from the mouse, which no on-screen control feeds.</summary>
    static float MouseAxis(string name) => Binding.Find(name)?.Value ?? 0;

    static float Held(Key key) => Devices.Keys.IsDown(key) ? 1 : 0;
}
