using Game.UI;

namespace Game;

/// <summary>Feeds the in-game log a line a second and spins two parts of the interface, to watch how they look.</summary>
public sealed class TestUI : Component
{
    const float LineSeconds = 1, TurnDegrees = 15, CanvasTurnDegrees = 10;

    public bool work, rotate, rotateCanvas;
    public Transform? UIObject, UIObjectOnCanvas;

    float timer;

    public void Work() => work = !work;

    public void Rotate() => rotate = !rotate;

    public void RotateCanvas() => rotateCanvas = !rotateCanvas;

    protected override void OnFrame()
    {
        if (timer <= 0 && work)
        {
            InGameLogManager.Current?.RegisterNewMessage(MessageType.Gems, "geeeeems");
            timer = LineSeconds;
        }
        else
        {
            timer -= Time.Delta;
        }

        if (rotate && UIObject.OrNull() is { } turned)
            turned.LocalRotation *= Quaternion.Euler(0, 0, TurnDegrees);
        if (rotateCanvas && UIObjectOnCanvas.OrNull() is { } spun)
            spun.LocalRotation *= Quaternion.Euler(0, 0, CanvasTurnDegrees);
    }
}
