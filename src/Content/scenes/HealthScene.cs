using Content.Screens;
using Game;

namespace Content;

/// <summary>Where every launch begins.</summary>
static class HealthScene
{
    public static SceneRecipe Recipe { get; } = new(Health.SceneName, Build);

    static void Build()
    {
        LastingServices.Ensure();
        var canvas = Canvas.Create("Canvas");
        canvas.Child("Skyline", new Skyline());
        canvas.Add(new Health { health = HealthNoticeScreen.Build(canvas).Object });
    }
}
