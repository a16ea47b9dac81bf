using Game.Character.Extras;

namespace Game.Character.Demo;

/// <summary>
/// Buttons that play each camera effect on the player, and buttons that switch the input preset the way each camera mode
/// wants it. The modes themselves are switched elsewhere.
/// </summary>
public sealed class DemoMain : Component
{
    /// <summary>Up to the look-at button.</summary>
    const int ModeButtons = 5;

    public Player? Player;

    /// <summary>Pixels from the top left.</summary>
    public Vector2 effectsGUIPos = new(10, 10), gameModesGUIPos = new(170, 10);

    public bool displayEffects, showGameModes;

    protected override void OnCreate() => Dice.Shared = new Dice(Time.WallClock.Millisecond);

    protected override void OnFirstFrame()
    {
        Player ??= CameraManager.Instance.CameraTarget?.Object.Get<Player>();
        CameraManager.Instance.SetCameraTarget(Player?.Transform);
        InputManager.Instance.SetInputPreset(InputPreset.ThirdPerson);
        RTSProjector.Instance?.Disable();
    }

    protected override void OnOverlay()
    {
        displayEffects = DemoButtons.EffectColumn(effectsGUIPos, displayEffects, withSprint: true);
        int pressed = DemoButtons.ModeColumn(gameModesGUIPos, ref showGameModes, "Game modes", ModeButtons);
        if (pressed >= 0 && DemoButtons.Modes[pressed] is (var caption, { } preset))
            Choose(caption, preset);
    }

    void Choose(string caption, InputPreset preset)
    {
        InputManager.Instance.SetInputPreset(preset);
        if (caption != "Orbit")
            CameraManager.Instance.SetCameraTarget(Player?.Transform);

        bool pointsOnTheGround = caption is "RTS" or "RPG";
        if (pointsOnTheGround)
            RTSProjector.Instance?.Enable();
        else
            RTSProjector.Instance?.Disable();
        TargetManager.Current?.HideCrosshair = pointsOnTheGround || caption == "Orbit";
    }
}
