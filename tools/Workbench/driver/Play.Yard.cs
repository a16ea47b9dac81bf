using Game;
using Game.Character;
using Game.Character.Mobile;

namespace Workbench;

sealed partial class Play
{
    /// <summary>Starts the test yard in a camera mode, with the preset that works it.</summary>
    public void EnterYard(Modes.Type mode, InputPreset? preset = null, MobileControls.Layout? layout = null, YardDemo demo = YardDemo.Main)
    {
        if (Scenes.ActiveName != YardScene.Name)
            UntilScene(nameof(Constants.Scenes.Menu));
        YardLauncher.Choose(mode, preset, layout, demo);
        // The yard is a developer's place, with every tool at hand.
        Application.IsDeveloperRun = true;
        Scenes.Register(YardScene.Recipe);
        Scenes.Load(YardScene.Name);
        UntilScene(YardScene.Name);
        Settle();
    }

    /// <summary>Whether the overlay shows a text that begins so.</summary>
    public bool SeesOverlay(string start) => Overlay.Texts.Any(text => text.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Clicks a point given, as the overlay lays itself out, in pixels from the top left.</summary>
    public void ClickOverlay(Vector2 fromTopLeft) => Click(new Vector2(fromTopLeft.X, Screen.Height - fromTopLeft.Y));

    /// <summary>Turns the mouse wheel, away from the player when positive.</summary>
    public void Scroll(float notches)
    {
        Devices.PostWheel(notches);
        Tick();
    }

    /// <summary>Clicks a button of the freed mouse on whatever the view shows of that point.</summary>
    public void ClickOn(Vector3 point, MouseButton button)
    {
        var seen = Camera.Main!.WorldToViewport(point);
        Devices.PostMouseMove(new Vector2(seen.X, seen.Y) * Screen.Size, Vector2.Zero);
        Tick();
        Press(button);
        Tick(2);
    }
}
