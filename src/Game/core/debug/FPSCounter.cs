using System.Globalization;

namespace Game;

/// <summary>Shows the pictures drawn per second in the label on its object, anew every half second of real time.</summary>
public sealed class FPSCounter : Component
{
    public float fpsMeasurePeriod = 0.5f;
    public string display = "{0} FPS";

    int fpsAccumulator, currentFps;
    float fpsNextPeriod;
    long picturesSeen;

    protected override void OnFirstFrame() => (fpsNextPeriod, picturesSeen) = (Time.RealNow + fpsMeasurePeriod, Screen.PicturesDrawn);

    protected override void OnFrame()
    {
        fpsAccumulator += (int)(Screen.PicturesDrawn - picturesSeen);
        picturesSeen = Screen.PicturesDrawn;
        if (Time.RealNow <= fpsNextPeriod)
            return;

        currentFps = (int)(fpsAccumulator / fpsMeasurePeriod);
        fpsAccumulator = 0;
        fpsNextPeriod += fpsMeasurePeriod;
        if (Get<Label>() is { } label)
            label.Text = string.Format(CultureInfo.InvariantCulture, display, currentFps);
    }
}
