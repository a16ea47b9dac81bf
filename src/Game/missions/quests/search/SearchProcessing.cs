namespace Game.GlobalComponent.Qwest;

/// <summary>Runs searches every 0.3 s of play, and lets their marks go when its object is destroyed.</summary>
public sealed class SearchProcessing : Component
{
    const float Period = 0.3f;

    public ISeachProcess? process;

    SlowUpdateProc? updateProcess;
    bool isInit;

    /// <summary>A plain object of its own for a task, which the task destroys when it ends.</summary>
    public static SceneObject Create(string name, params ISeachProcess[] searches)
    {
        var holder = new SceneObject(name);
        foreach (var search in searches)
            holder.Add(new SearchProcessing { process = search }).Init();
        return holder;
    }

    /// <summary>Once <see cref="process"/> is set.</summary>
    public void Init()
    {
        if (process is not { } search)
            return;

        isInit = true;
        search.Initialize();
        updateProcess = new(search.Processing, Period);
    }

    protected override void OnPhysicsStep()
    {
        if (isInit)
            updateProcess!.ProceedOnFixedUpdate();
    }

    protected override void OnDestroy()
    {
        if (isInit)
            process!.Release();
    }
}
