using Game.Character.CameraEffects;

namespace Game.Character.Demo;

/// <summary>
/// The panel for the stand-in character: the camera effects, when shown, and the presets of every camera mode, each button
/// stopping the effects that still play.
/// </summary>
public sealed class DummyDemo : Component
{
    /// <summary>Every mode button, the debug one included.</summary>
    const int ModeButtons = 8;

    public Transform? player;

    /// <summary>Pixels from the top left.</summary>
    public Vector2 effectsGUIPos = new(10, 10), gameModesGUIPos = new(170, 10);

    public bool showEffects = true, displayEffects, showGameModes;

    protected override void OnCreate() => Dice.Shared = new Dice(Time.WallClock.Millisecond);

    protected override void OnOverlay()
    {
        if (showEffects)
            displayEffects = DemoButtons.EffectColumn(effectsGUIPos, displayEffects, withSprint: false, StopEffects);

        int pressed = DemoButtons.ModeColumn(gameModesGUIPos, ref showGameModes, "Camera modes", ModeButtons);
        if (pressed >= 0)
            DemoButtons.ChooseStoppingEffects(pressed, player.OrNull());
    }

    static void StopEffects() => EffectManager.Instance.StopAll();
}
