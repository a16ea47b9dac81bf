namespace Game.Character;

/// <summary>
/// The named parameters of a camera mode, or of camera collision. It has one table for each configuration mode, all with
/// the same names, and working values that slide to the current table after a switch. A document overlays the built-in tables.
/// </summary>
public abstract partial class Config : Component
{
    public const string DefaultMode = "Default";

    const float DefaultTransitionSeconds = 0.25f;

    /// <summary>Called at each update during a transition.</summary>
    public OnTransitMode? TransitCallback;
    public OnTransitionStart? TransitionStartCallback;

    readonly Dictionary<string, Param> currParams = [], oldParams = [];
    string currentMode = DefaultMode;
    float transitionTime;

    public delegate void OnTransitMode(string newMode, float t);

    public delegate void OnTransitionStart(string oldMode, string newMode);

    public OrderedDictionary<string, Dictionary<string, Param>> Params { get; } = [];

    /// <summary>Seconds that the switch to each mode takes.</summary>
    public Dictionary<string, float> Transitions { get; } = [];

    public static void CopyParams(Dictionary<string, Param> src, Dictionary<string, Param> dst)
    {
        foreach (var (name, param) in src)
        {
            if (dst.TryGetValue(name, out var existing))
                existing.Set(param);
            else
                dst.Add(name, param.Clone());
        }
    }

    /// <summary>The built-in tables alone.</summary>
    public void LoadBuiltIn()
    {
        Params.Clear();
        Transitions.Clear();
        DefineTables();
    }

    /// <summary>The built-in tables under their document, with "Default" current. A faulty document is logged, and read up to its fault.</summary>
    public void LoadDefault()
    {
        LoadBuiltIn();
        try
        {
            Deserialize(DefaultConfigPath);
        }
        finally
        {
            currentMode = DefaultMode;
            CopyParams(Params[DefaultMode], currParams);
            CopyParams(Params[DefaultMode], oldParams);
        }
    }

    public string GetCurrentMode() => currentMode;

    /// <summary>How far a transition to this mode would have come since the last switch, from 0 to 1.</summary>
    public float GetTransitionTime(string mode) => Transitions[mode] > transitionTime ? transitionTime / Transitions[mode] : 1;

    /// <summary>False for an unknown mode, and for the current one.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
            return false;

        TransitionStartCallback?.Invoke(currentMode, mode);
        (currentMode, transitionTime) = (mode, 0);
        CopyParams(currParams, oldParams);
        return true;
    }

    /// <summary>The new mode starts as a copy of "Default".</summary>
    public void AddMode(string name)
    {
        Params.Add(name, []);
        CopyParams(Params[DefaultMode], Params[name]);
        Transitions[name] = DefaultTransitionSeconds;
    }

    public void DeleteMode(string name)
    {
        Params.Remove(name);
        Transitions.Remove(name);
    }

    /// <summary>Advances the blend. The active camera mode calls this as well as the frame hook, so its transitions take half their time.</summary>
    public void Update()
    {
        transitionTime += Time.Delta;
        float progress = GetTransitionTime(currentMode);
        if (progress is > 0 and < 1)
            TransitCallback?.Invoke(currentMode, progress);

        var goal = Params[currentMode];
        foreach (var (name, param) in currParams)
            param.Interpolate(oldParams[name], goal[name], progress);
    }

    protected override void OnCreate() => LoadDefault();

    protected override void OnFrame() => Update();

    /// <summary>Calls <see cref="Define"/>, then sets what differs between the modes.</summary>
    protected abstract void DefineTables();

    /// <summary>Makes "Default" of these rows, and a copy of it for each other mode.</summary>
    protected void Define(ReadOnlySpan<string> otherModes, params ReadOnlySpan<(string Name, Param Param)> rows)
    {
        Params.Add(DefaultMode, []);
        Transitions.Add(DefaultMode, DefaultTransitionSeconds);
        foreach (var (name, param) in rows)
            Params[DefaultMode].Add(name, param.Clone());
        foreach (string mode in otherModes)
            AddMode(mode);
    }
}
