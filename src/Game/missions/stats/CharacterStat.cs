using Game.GlobalComponent;

namespace Game.Character;

/// <summary>A value between 0 and a maximum that may refill by itself and be shown on screen: health, stamina, energy.</summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between two updates of the display while the value refills.</summary>
    public const float SlowUpdatePeriod = 1;

    public string Name = "";
    public float Max = 100;
    public float Current;
    public float RegenPerSecond;

    SlowUpdateProc? slowUpdateProc;

    public CharacterStatDisplay? StatDisplay { get => field.OrNull(); set; }

    /// <summary>What one physics step gives back.</summary>
    public float RegenModifier => RegenPerSecond * Time.TickSeconds;

    public void Setup() => Setup(Max, Max);

    /// <summary>A maximum of 0 keeps the old one. The current value may lie above it until the next refill step.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0)
            Max = max;
        Current = current;
        StatDisplay?.Setup(Max, Current);
    }

    /// <summary>Adds the amount, and draws the eye to the display.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay?.OnChanged(amount);
    }

    /// <summary>Adds the amount quietly.</summary>
    public void SetAmount(float amount) => Set(Current + amount);

    public void Set(float value)
    {
        Current = Maths.Clamp(value, 0, Max);
        SlowUpdate();
    }

    /// <summary>The owner calls this in each physics step in which the value may refill.</summary>
    public void DoFixedUpdate()
    {
        if (RegenModifier == 0)
            return;

        if (Current >= Max)
        {
            Current = Max;
            return;
        }

        Current += RegenModifier;
        (slowUpdateProc ??= new(SlowUpdate, SlowUpdatePeriod)).ProceedOnFixedUpdate();

        // The timer stops with the refill, which would leave the display short of full.
        if (Current >= Max)
            SlowUpdate();
    }

    public void SlowUpdate() => StatDisplay?.SetCurrent(Current);
}
