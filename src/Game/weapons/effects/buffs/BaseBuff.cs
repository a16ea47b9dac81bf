namespace Game.Effects;

/// <summary>A timed advantage for the player, which grows stronger each time that it is started.</summary>
public abstract class BaseBuff : Component
{
    public bool DebugLog;
    public int MaxStacks = 1;

    /// <summary>In seconds; 0 for until it is stopped.</summary>
    public float EffectDuration = 5;

    /// <summary>A new start adds to the time that is left, and does not begin it again.</summary>
    public bool StackableDuration;

    /// <summary>Plays on the buff's own object.</summary>
    [SelectiveString] public string VisualEffect = EffectNames.None;

    float timeToStop;

    public bool IsActive { get; private set; }
    public int currStacks { get; protected set; }

    public void StartEffect()
    {
        if (!IsActive)
            RecordOriginals();
        if (currStacks < MaxStacks)
        {
            currStacks++;
            AddStackEffect();
        }

        timeToStop = (StackableDuration && IsActive ? timeToStop : Time.Now) + EffectDuration;
        IsActive = true;
        VisualEffectsManager.Instance?.PlayParentedEffect(VisualEffect, Transform);
    }

    public void StopEffect()
    {
        if (!IsActive)
            return;

        (IsActive, currStacks) = (false, 0);
        ClearStacksEffects();
        VisualEffectsManager.Instance?.StopParentedEffect(VisualEffect, Transform);
    }

    /// <summary>Each time that it begins, so that its end does not undo an upgrade bought since the last.</summary>
    protected virtual void RecordOriginals() { }

    protected virtual void AddStackEffect() { }

    protected virtual void ClearStacksEffects() { }

    protected override void OnPhysicsStep()
    {
        if (EffectDuration != 0 && timeToStop <= Time.Now)
            StopEffect();
    }
}
