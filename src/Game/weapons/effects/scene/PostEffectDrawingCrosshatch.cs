namespace Game.PostEffect;

/// <summary>Turns the picture of the camera on its object into a pen drawing, while it is enabled.</summary>
public sealed class PostEffectDrawingCrosshatch : Component
{
    const float ClockPeriod = 100;

    /// <summary>Pixels between the strokes, at the start.</summary>
    public float Width = 6;

    float timeX;

    /// <summary>Changes <see cref="Width"/> from anywhere.</summary>
    public static float ChangeWidth { get; set; }

    protected override void OnFirstFrame() => ChangeWidth = Width;

    protected override void OnFrame()
    {
        (Width, timeX) = (ChangeWidth, Maths.Repeat(timeX + Time.Delta, ClockPeriod));
        Require<Camera>().Effect = new(Width, timeX);
    }

    protected override void OnDeactivate() => Get<Camera>()?.Effect = null;
}
