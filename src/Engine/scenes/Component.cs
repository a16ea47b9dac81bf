using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>One piece of behaviour on a <see cref="SceneObject"/>. Only the hooks that it overrides cost anything.</summary>
public abstract partial class Component : SceneItem
{
    static readonly HookList[] Lists =
    [
        new(Hook.FirstFrame, static c => c.BeginFirstFrame()),
        new(Hook.PhysicsStep, static c => c.BeginFirstFrame()?.OnPhysicsStep()),
        new(Hook.Frame, static c => c.BeginFirstFrame()?.OnFrame()),
        new(Hook.AfterFrame, static c => c.BeginFirstFrame()?.OnAfterFrame()),
        new(Hook.Overlay, static c => c.BeginFirstFrame()?.OnOverlay()),
        new(Hook.ApplicationPause, static c => c.OnApplicationPause(Application.IsPaused)),
        new(Hook.Quit, static c => c.OnQuit()),
    ];

    internal ListSlots Slots;
    int hooks;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    /// <summary>A disabled component is still created, and its routines and delayed calls go on; its other hooks stop.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    public bool IsCreated { get; private set; }

    /// <summary>True from <see cref="OnActivate"/> to <see cref="OnDeactivate"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Removes this component, not its object, at the end of the tick.</summary>
    public void Remove() => Scenes.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Transform.Path}";

    /// <summary>Once, when the object is first active. Everything built with it already exists.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Once in a life, before the first of the per-tick hooks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>The time to describe immediate-mode panels, once a tick after <see cref="OnAfterFrame"/>.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost or regained the focus.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>Before anything is torn down.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The component has just been given its object, which may be inert or still under construction.</summary>
    private protected virtual void OnAttach() { }

    internal static HookList ListOf(Hook hook) => Lists[(int)hook];

    /// <summary>Lists that are seldom called would otherwise grow with every reuse of a pooled object.</summary>
    internal static void TidyLists()
    {
        foreach (var list in Lists)
            list.CloseGaps();
    }

    internal bool IsEnginePart { get; private set; }

    internal bool Overrides(Hook hook) => (hooks & (1 << (int)hook)) != 0;

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} is already attached");

        Object = owner;
        hooks = HookTable.MaskOf(GetType());
        IsEnginePart = GetType().Assembly == typeof(Component).Assembly;
        OnAttach();
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || Object is not { IsActive: true })
            return;

        IsCreated = true;
        Guard(static c => c.OnCreate());
    }

    /// <summary>Brings the running state in line with the flags. Hooks may change those again and come back here.</summary>
    internal void Settle()
    {
        bool shouldRun = IsCreated && Enabled && !IsDestroyed && Object.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        for (int i = 0; i < HookList.Count; i++)
        {
            if (!Overrides((Hook)i))
                continue;

            if (shouldRun)
                Lists[i].Add(this);
            else
                Lists[i].Remove(this);
        }
        Guard(shouldRun ? static c => c.OnActivate() : static c => c.OnDeactivate());
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (IsCreated)
            Guard(static c => c.OnDestroy());
        IsDestroyed = true;
        Settle();
    }

    /// <summary>Calls a hook. An exception is logged, and the tick goes on.</summary>
    internal void Guard(Action<Component> hook) => Guard(static (c, call) => call(c), hook);

    internal void Guard<T>(Action<Component, T> hook, T argument) where T : allows ref struct
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    /// <summary>Runs the first-frame hook if it is still due. Returns null if that stopped the component.</summary>
    Component? BeginFirstFrame()
    {
        if (!Overrides(Hook.FirstFrame))
            return this;

        hooks &= ~(1 << (int)Hook.FirstFrame);
        ListOf(Hook.FirstFrame).Remove(this);
        OnFirstFrame();
        return IsRunning ? this : null;
    }

    [InlineArray(HookList.Count)]
    internal struct ListSlots
    {
        int first;
    }
}
