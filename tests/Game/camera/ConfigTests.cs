/*
 * Checks the camera configurations: blending between their named modes, the round trip through a
 * document, and recovery from a faulty one. Load puts a configuration on a fresh scene object with
 * its document already assigned, so that it is read as the component starts. Tests then change or
 * switch modes and read the values through the getters.
 */
using Game.Character;

namespace Tests.Cameras;

public sealed class ConfigTests : WorldTest
{
    [Fact]
    public void SwitchHalfWayGoesOnFromTheBlendedValues()
    {
        var config = Load<ThirdPersonConfig>("");
        config.Transitions["Aim"] = 0.2f;
        // Neither the mode already in force nor an unknown one counts as a switch, so both calls
        // must return false.
        Assert.False(config.SetCameraMode("Default") || config.SetCameraMode("Unknown"));
        Assert.True(config.SetCameraMode("Aim"));
        Tick(5);
        // FOV runs from 60 to 40, so at 0.625 of the way it stands at 47.5.
        Assert.Equal(60 - 20 * 0.625f, config.GetFloat("FOV"), 0.01f);

        config.SetCameraMode("Crouch");
        Tick();
        // The new blend has to start from 47.5. Starting from either mode's full value would give
        // about 40 or 60 after this one tick.
        Assert.InRange(config.GetFloat("FOV"), 47.5f, 49);
        Pass(0.3f);
        Assert.Equal(60, config.GetFloat("FOV"));
    }

    [Fact]
    public void DocumentCarriesEveryKindOfValueAndNewModes()
    {
        var written = Load<CollisionConfig>("");
        written.AddMode("Tunnel");
        written.Transitions["Tunnel"] = 1.5f;
        written.SetFloat("Tunnel", "MinDistance", 42);
        written.SetString("Tunnel", "IgnoreCollisionTag", "Train");
        written.SetVector2("Tunnel", "ConeRadius", new(2, 3));
        written.SetSelection("Tunnel", "CollisionAlgorithm", "Volumetric");
        // An option that the selection does not offer must be ignored, so Volumetric is still read
        // back below.
        written.SetSelection("Tunnel", "CollisionAlgorithm", "Unknown");

        var read = Load<CollisionConfig>(written.ToDocument());

        Assert.Equal(written.ToDocument(), read.ToDocument());
        Assert.Equal("Volumetric", read.GetSelection("Tunnel", "CollisionAlgorithm"));
    }

    [Fact]
    public void FaultyDocumentIsLoggedAndLeavesAWorkingCamera()
    {
        var tuned = Load<DeadConfig>("");
        tuned.SetFloat("Default", "FOV", 33);

        // Renaming the type makes the vector entries unreadable. That must cost one logged
        // exception, while the tuned FOV and the other settings stay usable.
        var config = Load<DeadConfig>(tuned.ToDocument().Replace("\"Vector3\"", "\"Vector9\""));

        Assert.Equal(1, Logged.RemoveAll(line => line.StartsWith("exception:", StringComparison.Ordinal)));
        Assert.Equal(33, config.GetFloat("FOV"));
        Assert.True(config.GetBool("Collision"));
    }

    static T Load<T>(string document) where T : Config, new() => new SceneObject("Config").Add(new T { ResourceAsset = document });
}
