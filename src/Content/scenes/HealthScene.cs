using Content.Screens;
using Content.Sounds;
using Game;

namespace Content;

/// <summary>Where every launch begins.</summary>
static class HealthScene
{
    public static SceneRecipe Recipe { get; } = new(Health.SceneName, Build);

    static void Build()
    {
        LastingServices.Ensure();

        // It takes a moment to synthesise, and so is ready when the menu appears.
        MenuTune.Clip.Prepare();

        var canvas = Canvas.Create("Canvas");
        canvas.Child("Skyline", new Skyline());
        canvas.Add(new Health { health = HealthNoticeScreen.Build(canvas).Object });
    }
}
