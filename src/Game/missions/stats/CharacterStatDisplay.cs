namespace Game.Character;

/// <summary>Shows a <see cref="CharacterStat"/>.</summary>
public abstract class CharacterStatDisplay : Component
{
    /// <summary>Also refreshes by itself, every <see cref="SlowUpdateRate"/> seconds.</summary>
    public bool DoSlowUpdate;
    public float SlowUpdateRate = 0.5f;

    protected float current { get; private set; }
    protected float max { get; private set; } = 100;

    public void Setup(float max, float current)
    {
        SetMax(max);
        SetCurrent(current);
    }

    public void SetMax(float value)
    {
        if (value > 0)
            max = value;
    }

    public void SetCurrent(float value)
    {
        current = Maths.Clamp(value, 0, max);
        UpdateDisplayValue();
    }

    public void SlowUpdate() => UpdateDisplayValue();

    /// <summary>The value changed in a way that the player should notice.</summary>
    public abstract void OnChanged(float amount);

    protected abstract void UpdateDisplayValue();

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            CallEvery(SlowUpdateRate, SlowUpdateRate, SlowUpdate);
    }

    /// <summary>A display that lacks its widget says so once and switches itself off.</summary>
    protected T? Needed<T>(T? widget, string complaint) where T : Widget
    {
        widget ??= Get<T>();
        if (widget is null && Enabled)
        {
            Log.Error(complaint);
            Enabled = false;
        }
        return widget;
    }
}
