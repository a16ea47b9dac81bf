/*
 * Moves colliders in and out of a trigger volume and checks which camera settings it changes and
 * when it puts them back. The constructor switches the rig to third person, notes the configured
 * distance, and builds a zone around Z 20 that sets this distance to 9. Each test then adjusts the
 * volume's fields, makes walkers with Walker and moves them with Enter. A walker fires the volume
 * only if it carries a CameraTrigger.
 */
using Game;
using Game.Character;
using Game.Character.Events;
using Game.Character.Utils;
using static Game.Character.Config;

namespace Tests.Cameras;

public sealed class CameraEventTests : RigTest
{
    const string Key = "Distance";

    /// <summary>
    /// Looked up by type and not through the current mode, so it reads the same configuration after
    /// the rig has switched to another mode.
    /// </summary>
    static Config ThirdPerson => Rig.GetCameraModeByType(Modes.Type.ThirdPerson).Configuration!;
    static float Configured => ThirdPerson.GetFloat(Config.DefaultMode, Key);

    readonly CameraEvent volume;
    readonly float before;

    public CameraEventTests()
    {
        Rig.SetMode(Modes.Type.ThirdPerson, false);
        Tick();
        before = Configured;
        var box = new SceneObject("Volume") { Layer = Layers.Zone, Transform = { Position = new(0, 0, 20) } };
        box.Add(new BoxCollider { IsTrigger = true, Size = new(4, 4, 4) });
        volume = box.Add(new CameraEvent
        {
            Type = EventType.ConfigParam,
            StringParam0 = Key,
            ConfigParamValueType = ConfigValue.Range,
            ConfigParamFloat = 9,
        });
    }

    [Fact]
    public void SmoothChangeEasesInAndLeavingEarlyEndsAtTheOldValue()
    {
        (volume.SmoothFloatParams, volume.SmoothTimeout, volume.RestoreOnExit) = (true, 1, true);
        var walker = Walker(true);
        Enter(walker);
        Pass(0.5f);
        // The change takes one second. The upper bound lies a tenth of a second further on,
        // because Enter has already spent two ticks.
        Assert.InRange(Configured, Interpolation.LerpS(before, 9, 0.5f), Interpolation.LerpS(before, 9, 0.6f));

        Pass(0.6f);
        Assert.Equal(9, Configured);

        Enter(walker, inside: false);
        Pass(0.5f);
        // Leaving eases back over a second too, so halfway the value is clear of both ends.
        Assert.InRange(Configured, before + 0.1f, 8.9f);
        Pass(0.6f);
        Assert.Equal(before, Configured);
    }

    [Fact]
    public void OnlyTheFirstMarkedColliderFiresAndOthersRestartTheCountdown()
    {
        (volume.RestoreOnTimeout, volume.RestoreTimeout) = (true, 1);
        Enter(Walker(true));
        Assert.Equal(9, Configured);

        // A second firing would now show as 5 instead of 9.
        volume.ConfigParamFloat = 5;
        Pass(0.8f);
        Enter(Walker(true));
        Enter(Walker(false));
        // 1.6 seconds have passed since the first entry but only 0.8 since the latest, so the
        // timeout of 1 has not run out; 0.4 more makes 1.2 and it has.
        Pass(0.8f);
        Assert.Equal(9, Configured);

        Pass(0.4f);
        Assert.Equal(before, Configured);
        Assert.False(volume.IsActive);
    }

    [Fact]
    public void RestoreAfterTheModeChangedGoesBackToTheConfigurationThatWasChanged()
    {
        volume.RestoreOnExit = true;
        var walker = Walker(true);
        Enter(walker);
        // The FPS configuration is current when the walker leaves, so restoring into the current
        // one would change the wrong settings.
        var fps = Rig.SetMode(Modes.Type.FPS, false).Configuration!;
        float theirs = fps.GetFloat(Config.DefaultMode, "FOV");
        Tick();

        Enter(walker, inside: false);
        Assert.Equal(before, Configured);
        Assert.Equal(theirs, fps.GetFloat(Config.DefaultMode, "FOV"));
    }

    [Fact]
    public void ModeThatIsAlreadyCurrentIsNeitherSwitchedToNorBack()
    {
        (volume.Type, volume.StringParam0, volume.RestoreOnExit) = (EventType.ConfigMode, "Aim", true);
        var walker = Walker(true);
        // Already in "Aim" on entry, the volume switches nothing and so has nothing to undo: the
        // default mode set meanwhile must survive the exit. The second entry starts from the
        // default mode and does switch, there and back.
        ThirdPerson.SetCameraMode("Aim");
        Enter(walker);
        ThirdPerson.SetCameraMode(Config.DefaultMode);
        Enter(walker, inside: false);
        Assert.Equal(Config.DefaultMode, ThirdPerson.GetCurrentMode());

        Enter(walker);
        Assert.Equal("Aim", ThirdPerson.GetCurrentMode());
        Enter(walker, inside: false);
        Assert.Equal(Config.DefaultMode, ThirdPerson.GetCurrentMode());
    }

    static SphereCollider Walker(bool isMarked)
    {
        // Starts at Z 40, well outside the volume, which spans 18 to 22. The body is kinematic and
        // without gravity, so it stays where Enter puts it.
        var walker = new SceneObject("Walker") { Layer = Layers.Character, Transform = { Position = new(0, 0, 40) } };
        walker.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        if (isMarked)
            walker.Add<CameraTrigger>();
        return walker.Add(new SphereCollider { Radius = 0.3f });
    }

    static void Enter(Collider walker, bool inside = true)
    {
        walker.Transform.Position = new(0, 0, inside ? 20 : 40);
        // The volume learns of the new position only as ticks run.
        Tick(2);
    }
}
