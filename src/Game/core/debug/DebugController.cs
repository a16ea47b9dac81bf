using System.Globalization;
using System.Text;

namespace Game;

/// <summary>A line across the top of the screen with the frame rate and, in advanced mode, the move axes and the screen. Only for developers.</summary>
public sealed class DebugController : Component
{
    const float FontSize = 45, HeightShare = 0.02f;
    static readonly CompositeFormat AdvancedFormat =
        CompositeFormat.Parse("{0:0.} fps \n XInput: {1:0.00} \n YInput: {2:0.00} \nScreen: {3:0}x{4:0} DPI: {5:0}");

    static readonly Colour Green = new(0, 1, 0);

    public bool DebugMode;
    public bool AdvancedMode;

    float _timeFps, _fps;
    long _framesCount, picturesSeen;
    string? text;
    (float, float, float, int, int, float) textOf;
    bool textIsAdvanced;

    public float Fps => _fps;

    /// <summary>The text of the line, which the overlay shows while <see cref="DebugMode"/> is set.</summary>
    public string Text
    {
        get
        {
            // Written anew only when something in it has changed, as it is shown in every tick.
            var shown = (_fps, TrelvinManager.GetAxis("Horizontal"), TrelvinManager.GetAxis("Vertical"), Screen.Width, Screen.Height, Screen.Dpi);
            if (text is null || shown != textOf || AdvancedMode != textIsAdvanced)
                (text, textOf, textIsAdvanced) = (Format(shown), shown, AdvancedMode);
            return text;
        }
    }

    protected override void OnFirstFrame() => (DebugMode, picturesSeen) = (Application.IsDeveloperRun, Screen.PicturesDrawn);

    protected override void OnFrame()
    {
        if (!DebugMode)
            return;

        // Pictures, not ticks, since several ticks may go into one picture.
        _timeFps += Time.RealDelta;
        _framesCount += Screen.PicturesDrawn - picturesSeen;
        picturesSeen = Screen.PicturesDrawn;
        if (_timeFps > 1)
            (_fps, _timeFps, _framesCount) = (_framesCount / _timeFps, 0, 0);
    }

    protected override void OnOverlay()
    {
        if (DebugMode)
            Overlay.Label(new(0, 0, Screen.Width, (int)(Screen.Height * HeightShare)), Text, Green, FontSize, Anchor.TopLeft);
    }

    string Format((float Fps, float X, float Y, int Width, int Height, float Dpi) shown) => AdvancedMode
        ? string.Format(CultureInfo.InvariantCulture, AdvancedFormat, shown.Fps, shown.X, shown.Y, shown.Width, shown.Height, shown.Dpi)
        : MathF.Round(shown.Fps, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
