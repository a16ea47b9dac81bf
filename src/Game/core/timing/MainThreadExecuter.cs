using System.Collections.Concurrent;

namespace Game.GlobalComponent;

/// <summary>Runs work from other threads on the main thread, oldest first and a little each frame. It outlives its scene.</summary>
public sealed class MainThreadExecuter : Manager<MainThreadExecuter>
{
    public delegate void Runnable();

    public int RunsPerFrame = 5;

    readonly ConcurrentQueue<Runnable> runnables = [];

    /// <summary>Any thread may call this.</summary>
    public void Run(Runnable runnable) => runnables.Enqueue(runnable);

    protected override void OnCreate()
    {
        if (Current == this)
            Object.KeepAcrossScenes();
        else
            Object.Destroy();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < RunsPerFrame && runnables.TryDequeue(out var runnable); i++)
            runnable();
    }
}
