using Desktop;
using Game.Character;
using Game.Character.Mobile;

namespace Workbench;

/// <summary>Opens the test yard in a window, on a data folder of its own, in the camera mode that is named.</summary>
static class YardLauncher
{
    /// <summary>A layout so named leaves the game's own controls.</summary>
    const string NoLayout = "None";

    public static int Run(string? modeName, string? presetName, string? layoutName, string? demoName)
    {
        var mode = Parse(modeName ?? nameof(Modes.Type.ThirdPerson), "camera mode", Modes.Type.ThirdPerson);
        bool hasLayout = layoutName is not null && !layoutName.Equals(NoLayout, StringComparison.OrdinalIgnoreCase);
        Choose(mode, presetName is null ? null : Parse(presetName, "input preset", InputPreset.ThirdPerson),
            hasLayout ? Parse(layoutName!, "touch layout", MobileControls.Layout.Empty) : null,
            demoName is null ? YardDemo.Main : Parse(demoName, "demonstration", YardDemo.Main));
        Application.IsDeveloperRun = true;
        using var data = new TemporaryFolder();
        using var session = GameSession.Start(data.Path);
        using var display = Display.Open();
        using var sound = SoundOutput.Open();
        Scenes.Register(YardScene.Recipe);
        Scenes.Load(YardScene.Name);
        MainLoop.Run(display);
        session.End();
        return 0;
    }

    /// <summary>The mode, and the preset that works it unless another is asked for.</summary>
    public static void Choose(Modes.Type mode, InputPreset? preset = null, MobileControls.Layout? layout = null, YardDemo demo = YardDemo.Main)
    {
        (YardScene.StartMode, YardScene.StartLayout, YardScene.StartDemo) = (mode, layout, demo);
        YardScene.StartPreset = preset ?? mode switch
        {
            Modes.Type.RTS => InputPreset.RTS,
            Modes.Type.RPG => InputPreset.RPG,
            Modes.Type.Orbit => InputPreset.Orbit,
            Modes.Type.FPS => InputPreset.FPS,
            _ => InputPreset.ThirdPerson,
        };
    }

    static T Parse<T>(string name, string kind, T _) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new StartupException($"No {kind} is called {name}. Try one of: {string.Join(", ", Enum.GetNames<T>())}");
}
