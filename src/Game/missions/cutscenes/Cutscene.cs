namespace Game.GlobalComponent.Cutscenes;

/// <summary>One step of a cutscene's frame. Steps stay in the scene and are used again on each run.</summary>
public abstract class Cutscene : Component
{
    /// <summary>Its end ends the frame when the frame asks for that.</summary>
    public bool IsMainAction;

    protected CutsceneManager? mainManager;

    public bool IsPlaying { get; protected set; }

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <param name="isCheck">It ended by itself, so the sequence should see whether the frame is over.</param>
    public virtual void EndScene(bool isCheck)
    {
        IsPlaying = false;
        if (isCheck)
            mainManager?.CheckFrame(this);
    }
}
