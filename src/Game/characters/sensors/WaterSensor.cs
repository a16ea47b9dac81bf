using Game.Effects;

namespace Game.Character;

/// <summary>Knows whether the trigger on its object is in water, and how high that water stands.</summary>
public class WaterSensor : Component
{
    /// <summary>The height of a surface that has not been found: far below everything.</summary>
    protected const float DefaultSurfaceHeight = -1000;

    public bool DebugLog;

    protected SurfaceStatePack currSurfaceStatePack;

    int waterTriggersCount;
    Collider? lastEnteredTrigger;

    public bool InWater => currSurfaceStatePack.InWater;
    public bool AboveWater => currSurfaceStatePack.AboveWater;
    public float CurrWaterSurfaceHeight { get; protected set; } = DefaultSurfaceHeight;

    public virtual void Init() => CheckSurface();

    public virtual void Reset()
    {
        ForgetVolumes();
        currSurfaceStatePack = default;
        CurrWaterSurfaceHeight = DefaultSurfaceHeight;
    }

    public virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    /// <summary>Stirs the surface above or beneath the sensor, or lets it settle.</summary>
    public void ShowSwimEffect(string effectType, bool isShown)
    {
        var surface = Transform.Position with { Y = CurrWaterSurfaceHeight };
        if (isShown)
            VisualEffectsManager.Instance?.PlayEffect(effectType, Transform, surface, Transform.Forward.Flat);
        else
            VisualEffectsManager.Instance?.StopEffect(effectType, Transform);
    }

    protected override void OnActivate()
    {
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Сенсор воды проснулся.");
    }

    // A trigger that is switched off never hears that it has left, and hears that it has entered when it comes back.
    protected override void OnDeactivate() => ForgetVolumes();

    protected override void OnPhysicsStep() => CheckSurface();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Water || other == lastEnteredTrigger)
            return;

        CurrWaterSurfaceHeight = other.Transform.Position.Y;
        lastEnteredTrigger = other;
        waterTriggersCount++;
        if (DebugLog)
            Log.Info($"Вошел в триггер: {waterTriggersCount} {other.Name}");
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Object.Layer != Layers.Water)
            return;

        if (other == lastEnteredTrigger)
            lastEnteredTrigger = null;
        waterTriggersCount = Math.Max(waterTriggersCount - 1, 0);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"Вышел из триггера: {waterTriggersCount}");
    }

    void ForgetVolumes() => (waterTriggersCount, lastEnteredTrigger) = (0, null);
}
