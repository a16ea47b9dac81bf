using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>Starts and stops a trail on its own object, at events that a subclass chooses.</summary>
public abstract class TriggerableVFX : Component
{
    [SelectiveString] public string VisualEffect = EffectNames.None;

    bool initialized, hasStarted;

    public virtual void Initialization()
    {
        if (initialized)
            return;

        StopVFX();
        SetTriggerEvent();
        PoolManager.Current?.AddBeforeReturnEvent(this, _ => Deinitialization());
        VisualEffectsManager.Instance?.OnDeinitializationAction += Deinitialization;
        initialized = true;
    }

    public virtual void Deinitialization()
    {
        if (!initialized)
            return;

        StopVFX();
        UnsetTriggerEvent();
        VisualEffectsManager.Instance?.OnDeinitializationAction -= Deinitialization;
        initialized = false;
    }

    public void StartVFX() => VisualEffectsManager.Instance?.PlayTrailedEffect(VisualEffect, Transform);

    public void StopVFX()
    {
        // The pools may go first when the scene is unloaded.
        if (PoolManager.Current is not null)
            VisualEffectsManager.Instance?.StopTrailedEffect(VisualEffect, Transform);
    }

    protected abstract void SetTriggerEvent();

    protected abstract void UnsetTriggerEvent();

    protected override void OnFirstFrame() => Initialization();

    /// <summary>A pooled wearer has only one first frame, but many lives.</summary>
    protected override void OnActivate()
    {
        if (hasStarted)
            Initialization();
        hasStarted = true;
    }

    protected override void OnDestroy() => Deinitialization();
}
