namespace Game.Effects;

/// <summary>An area whose sphere grows, or shrinks, from each activation on.</summary>
public class EffectGrowingArea : EffectArea
{
    /// <summary>In metres.</summary>
    public float MinRadius = 1, MaxRadius = 1;

    /// <summary>In m/s.</summary>
    public float GrowPerSecond;
    public bool StartFromMin = true;

    public float Radius
    {
        get;
        private set
        {
            field = value;
            (TriggerCollider as SphereCollider)?.Radius = value;
        }
    }

    float DefaultRadius => StartFromMin ? MinRadius : MaxRadius;

    public override void Activate()
    {
        // First, or it would collect whoever stands where it reached last time.
        Radius = DefaultRadius;
        base.Activate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Radius = DefaultRadius;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsActive && GrowPerSecond != 0 && Radius >= MinRadius && Radius <= MaxRadius)
            Radius += GrowPerSecond * Time.Step;
    }
}
