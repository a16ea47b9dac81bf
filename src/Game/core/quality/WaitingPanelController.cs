namespace Game.GlobalComponent;

/// <summary>Covers the screen for the few frames in which a change of quality stalls the game.</summary>
public sealed class WaitingPanelController : Manager<WaitingPanelController>
{
    const int FramesShown = 10;

    /// <summary>Another object than this one, which has to stay active.</summary>
    public required SceneObject PanelWaiting;

    long? hideInFrame;

    public void StartWaiting(Action callback)
    {
        PanelWaiting.SetActive(true);
        hideInFrame = Time.FrameCount + FramesShown;
        Run(CallOnceDrawn(callback));
    }

    protected override void OnAfterFrame()
    {
        if (Time.FrameCount >= hideInFrame)
        {
            PanelWaiting.SetActive(false);
            hideInFrame = null;
        }
    }

    static IEnumerable<Wait> CallOnceDrawn(Action callback)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        callback();
    }
}
