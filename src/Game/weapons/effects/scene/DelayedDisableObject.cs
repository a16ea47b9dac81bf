namespace Game.Particles;

/// <summary>Switches its object off again, a while after each time that it is switched on.</summary>
public sealed class DelayedDisableObject : Component
{
    /// <summary>In seconds.</summary>
    public float Delay;

    float delayTimer;

    protected override void OnActivate() => delayTimer = Delay;

    protected override void OnFrame()
    {
        delayTimer -= Time.Delta;
        if (delayTimer <= 0)
            Object.SetActive(false);
    }
}
