namespace Workbench;

/// <summary>What the benchmark measures: the city, with the view turning all the way round.</summary>
sealed class BenchScene(Play play)
{
    const float DegreesPerTick = 1.8f;

    public void ReachMenu() => play.UntilScene("Menu");

    public void Load()
    {
        Scenes.Load("Game");
        play.UntilScene("Game");
        play.Tick();
    }

    public void Arrange() => play.Pass(1);

    public void Choose(Detail detail)
    {
        GraphicsQuality.Detail = detail;
        Camera.Main!.FarClip = detail == Detail.Low ? 100 : 650;
    }

    /// <summary>One tick.</summary>
    public void Advance()
    {
        var view = Camera.Main!.Transform;
        view.Rotation = Quaternion.Euler(0, DegreesPerTick, 0) * view.Rotation;
        play.Tick();
    }
}
