namespace Game.Character.CameraEffects;

/// <summary>The dip of a hard landing.</summary>
public sealed class Fall : SpringEffect
{
    /// <summary>The deepest dip, in metres, and the impact speed from which it is allowed, in m/s.</summary>
    const float DeepestDip = 2, HardestImpact = 10;

    /// <summary>Speed given to the spring in each of the first <see cref="ForceFrames"/> frames, in m/s.</summary>
    public float Force;
    public int ForceFrames;
    public float ImpactVelocity;

    int frameCounter;

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override void StepSpring()
    {
        if (frameCounter-- > 0)
            spring.AddForce(Force);
        base.StepSpring();
    }

    protected override Vector3 Push(float displacement) =>
        Vector3.Down * MathF.Min(displacement, DeepestDip * Maths.Clamp01(ImpactVelocity / HardestImpact));
}
