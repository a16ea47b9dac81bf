/*
 * Runs a timer that turns the spinner alongside a coroutine that loads the scene and copies its
 * progress each frame. Both start in LoadScene, which raises the loading flag that OnOverlay
 * checks before drawing. The flag falls when the load reports that it is done.
 */
namespace Game;

/// <summary>Loads a scene in the background, and draws a bar and a spinner over everything until it is there.</summary>
public sealed class AsyncSceneLoader : Component
{
    const float StartSeconds = 0.5f;
    const float SpinPeriodSeconds = 0.1f;
    const float SpinDegrees = 5;

    public required TextureSprite Spinner;
    public required TextureSprite Back;
    public required TextureSprite Bar;

    (Sprite Spinner, Sprite Back, Sprite Bar)? textures;

    public bool loading { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float progress { get; private set; }

    /// <summary>The spinner's turn, in degrees clockwise.</summary>
    public float angle { get; private set; }

    /// <summary>The whole bar, in pixels from the top left.</summary>
    public static Rect BarArea => new(0.1f * Screen.Width, 0.1f * Screen.Height, 0.8f * Screen.Width, 0.05f * Screen.Height);

    /// <summary>
    /// The height is taken from the screen's width too, which keeps the spinner square: 100 by 100
    /// on a screen 1000 wide.
    /// </summary>
    static Rect SpinnerArea => new(Screen.Width / 2 - Screen.Width / 20, Screen.Height / 6, Screen.Width / 10, Screen.Width / 10);

    public void LoadScene(string scene)
    {
        loading = true;
        // Five degrees every 0.1 seconds makes 50 degrees a second, after the first half second.
        CallEvery(StartSeconds, SpinPeriodSeconds, Inscreace);
        Run(LoadNewScene(scene));
    }

    public void SetTexturesFromAtlas() => textures = (Spinner.ToTexture(), Back.ToTexture(), Bar.ToTexture());

    protected override void OnCreate() => SetTexturesFromAtlas();

    protected override void OnOverlay()
    {
        if (loading)
            ShowElements();
    }

    IEnumerable<Wait> LoadNewScene(string scene)
    {
        // The flag is already up, so the empty bar shows during this wait.
        yield return Wait.Seconds(StartSeconds);
        var load = Scenes.LoadInBackground(scene);
        while (!load.IsDone)
        {
            progress = load.Progress;
            yield return Wait.Frame;
        }
        loading = false;
    }

    void Inscreace() => angle -= SpinDegrees;

    void ShowElements()
    {
        if (textures is not var (spinner, back, bar))
            return;

        // The back goes first so that the bar covers it. At progress 0.5 on a screen 1000 wide,
        // the bar fills 400 of 800 pixels.
        Overlay.Picture(BarArea, back);
        Overlay.Picture(BarArea with { Width = progress * BarArea.Width }, bar);
        Overlay.Picture(SpinnerArea, spinner, angle);
    }
}
