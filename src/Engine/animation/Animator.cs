namespace Engine;

/// <summary>
/// Plays a <see cref="StateMachine"/> on the bones beneath it. While disabled it keeps its place in the machine and leaves the bones
/// to code; when its object is deactivated it forgets its states and parameters.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly List<Animator> Running = [];

    /// <summary>Multiplies the speed of every state and transition.</summary>
    public float Speed = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool UsesUnscaledTime;

    // Kept for every machine that it has played, since a person swaps between the same few all its life.
    readonly Dictionary<StateMachine, LayerPlayer[]> playersByMachine = [];
    LayerPlayer[] players = [];
    Transform?[] bones = [];
    bool areBonesFound, hasPosed;

    /// <summary>Counts restarts, so that a step notices one made by the code that it called.</summary>
    int generation;

    /// <summary>Setting it, even to the same machine, rebinds.</summary>
    public StateMachine? Machine
    {
        get;
        set
        {
            field = value;
            if (value is not null && !playersByMachine.ContainsKey(value))
                playersByMachine[value] = [.. value.Layers.Select(layer => new LayerPlayer(this, layer, value.Skeleton))];
            players = value is null ? [] : playersByMachine[value];
            Rebind();
        }
    }

    /// <summary>Where the bones are looked for, if not under the animator's own object.</summary>
    public Transform? Model
    {
        get => field.OrNull();
        set => (field, areBonesFound) = (value, false);
    }

    /// <summary>During a transition, its source. Without a machine the name is empty.</summary>
    public StateInfo CurrentState(int layer = 0) => layer < players.Length ? players[layer].Current.Info : new("", 0, null);

    /// <summary>During a transition, its destination; otherwise the current state.</summary>
    public StateInfo NextState(int layer = 0) => layer < players.Length ? players[layer].Newest.Info : CurrentState(layer);

    public bool IsInTransition(int layer = 0) => layer < players.Length && players[layer].IsInTransition;

    /// <summary>A bone of a person. Null without a machine, or if the model lacks it.</summary>
    public Transform? Bone(HumanBone bone)
    {
        FindBones();
        return (int)bone < bones.Length ? bones[(int)bone].OrNull() : null;
    }

    /// <summary>Goes back to the first states and the default parameters, and looks the bones up afresh. It moves none of them.</summary>
    public void Rebind()
    {
        generation++;
        areBonesFound = hasPosed = false;
        (travel, fadeSeconds) = (default, 0);
        ResetParameters();
        foreach (var player in players)
            player.Restart();
    }

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate()
    {
        Running.Remove(this);
        if (!Object.IsActive)
            Rebind();
    }

    /// <summary>Steps every animator whose clock is running.</summary>
    internal static void StepAll()
    {
        using var due = Scratch<Animator>.Rent();
        due.List.AddRange(Running);
        foreach (var animator in due.List)
        {
            if (animator is { IsRunning: true, Machine: not null, StepSeconds: > 0 })
                animator.Guard(static self => ((Animator)self).Step());
        }
    }

    /// <summary>Poses those that appeared too late in the tick for a step, so that no picture shows a skeleton at rest.</summary>
    internal static void PoseNewcomers()
    {
        foreach (var animator in Running)
        {
            if (animator is { hasPosed: false, Machine: not null })
                animator.WritePose();
        }
    }

    float StepSeconds => UsesUnscaledTime ? Time.RealDelta : Time.Delta;

    void Step()
    {
        int started = generation;
        foreach (var player in players)
        {
            StepLayer(player, started);
            if (IsCutShort(started))
                return;
        }

        WritePose();
        MoveRoot();
        if (!IsCutShort(started))
            SolveLimbs();
    }

    bool IsCutShort(int started) => generation != started || !IsRunning;

    void StepLayer(LayerPlayer player, int started)
    {
        if (player.Choose())
            Tell(player, started, static (behaviour, animator, state) => behaviour.OnEnter(animator, state));
        if (IsCutShort(started))
            return;

        using var events = Scratch<string>.Rent();
        player.Advance(StepSeconds * Speed, events.List);
        foreach (string name in events.List)
            Announce(name);
        Tell(player, started, static (behaviour, animator, state) => behaviour.OnUpdate(animator, state));
    }

    void Tell(LayerPlayer player, int started, Action<StateBehaviour, Animator, StateInfo> hook)
    {
        foreach (var behaviour in player.Behaviours)
        {
            if (!IsCutShort(started))
                Guard(static (self, call) => call.hook(call.behaviour, (Animator)self, call.Info), (hook, behaviour, player.Newest.Info));
        }
    }

    void Announce(string clipEvent)
    {
        for (int i = 0; i < Object.Components.Length && Object.IsActive; i++)
        {
            if (Object.Components[i] is IClipEventListener and Component { IsDestroyed: false } listener)
                listener.Guard(static (component, name) => ((IClipEventListener)component).OnClipEvent(name), clipEvent);
        }
    }

    void FindBones()
    {
        if (areBonesFound)
            return;

        areBonesFound = true;
        Array.Resize(ref bones, Machine?.Skeleton.Count ?? 0);
        Machine?.Skeleton.Find(Model ?? Transform, bones);
    }

    void WritePose()
    {
        hasPosed = true;
        FindBones();
        if (players[0].Sample() == 0)
            return;

        Span<BonePose> pose = stackalloc BonePose[players[0].Pose.Length];
        players[0].Pose.CopyTo(pose);
        Machine!.Skeleton.PlantFeet(pose);
        foreach (var player in players.AsSpan(1))
            player.Cover(pose, Machine.Skeleton);
        BlendFadingPose(pose);
        for (int i = 0; i < bones.Length; i++)
            bones[i].OrNull()?.SetLocalPose(pose[i].Position, pose[i].Rotation);
    }
}
