namespace Game.GlobalComponent.Cutscenes;

/// <summary>Fades the cutscene screen from one colour to another.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Colour StartColor, EndColor;

    /// <summary>Seconds before the step ends by itself.</summary>
    public float TimeOut;
    public float Speed = 1;

    float timer;
    Graphic? img;

    public Colour CurrentColor { get; private set; }

    public override void StartScene()
    {
        img = CutscenePanel.Current?.Overlay;
        base.StartScene();
        (timer, CurrentColor) = (0, StartColor);
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        img?.Colour = new(0, 0, 0, 0);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        if (timer > TimeOut)
            EndScene(true);

        // Also in the frame that ended it, as the fade always has been.
        timer += Time.Delta;
        CurrentColor = Colour.Lerp(CurrentColor, EndColor, Time.Delta * timer * Speed);
        img?.Colour = CurrentColor;
    }
}
