using Game.Character;

namespace Game.GlobalComponent.Cutscenes;

/// <summary>
/// A scripted sequence that takes the game over: frames one after another, each running its steps at once until they end,
/// its main step ends, or its time runs out, which aborts the whole sequence.
/// </summary>
public sealed class CutsceneManager : Component
{
    /// <summary>The steps that run together.</summary>
    public sealed class Frame
    {
        public string Name = "";
        public Cutscene[] Scenes = [];

        /// <summary>Seconds before the whole sequence is aborted.</summary>
        public float Time = 10;

        /// <summary>The frame ends when its main step does.</summary>
        public bool EndMainAction;
    }

    public Frame[] Scenes = [];

    Action? callback, fCallback;
    int sceneIndex;
    bool init;
    float timer;

    public bool Inited => init;

    public Player? Player { get; private set; }

    public int CurrentIndex() => sceneIndex;

    /// <summary>Starts the sequence, with what to do when it ends normally and when it is cut short.</summary>
    public void Init(Action? cb, Action? forcedCallback)
    {
        Player = PlayerManager.Current?.Player;
        CutscenePanel.Current?.Open();
        (sceneIndex, callback, fCallback, init) = (0, cb, forcedCallback, true);
        StartFrame();

        // Never taken off again: a later death of the player still ends the sequence, with only the forced action left to run.
        if (PlayerDieManager.Current is { } deaths)
            deaths.PlayerDiedEvent += _ => StopAllFrame();
    }

    public void CheckFrame(Cutscene scene)
    {
        if (!init || Scenes.ElementAtOrDefault(sceneIndex) is not { } frame)
            return;

        if (scene.IsMainAction && frame.EndMainAction)
        {
            StopFrame();
            return;
        }
        if (!Array.Exists(frame.Scenes, static step => step.IsPlaying))
            StopFrame();
    }

    public void StopFrame()
    {
        foreach (var step in Scenes[sceneIndex].Scenes)
        {
            if (step.IsPlaying)
                step.EndScene(false);
        }
        if (sceneIndex + 1 < Scenes.Length)
        {
            sceneIndex++;
            StartFrame();
        }
        else
        {
            StopScene();
        }
    }

    public void StopScene()
    {
        if (init)
        {
            CutscenePanel.Current?.Close();
            init = false;
            callback?.Invoke();
        }
        init = false;
    }

    public void StopAllFrame()
    {
        if (init)
        {
            CutscenePanel.Current?.Close();
            init = false;
            fCallback?.Invoke();
        }
        foreach (var frame in Scenes)
        {
            foreach (var step in frame.Scenes)
            {
                if (step.IsPlaying)
                    step.EndScene(false);
            }
        }
    }

    /// <summary>Whether this frame's next frame holds a camera step, which takes the camera over at once.</summary>
    public bool NextFrameHolds<T>() where T : Cutscene =>
        init && Scenes.ElementAtOrDefault(sceneIndex + 1) is { } next && Array.Exists(next.Scenes, static step => step is T);

    protected override void OnFrame()
    {
        if (!init)
            return;

        timer -= Engine.Time.Delta;
        if (timer <= 0)
            StopAllFrame();
    }

    void StartFrame()
    {
        var frame = Scenes[sceneIndex];
        timer = frame.Time;
        foreach (var step in frame.Scenes)
        {
            step.Init(this);
            step.StartScene();
        }
    }
}
