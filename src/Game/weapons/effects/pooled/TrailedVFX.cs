namespace Game.Effects;

/// <summary>An effect that is left behind by something that moves, and lingers after it.</summary>
public sealed class TrailedVFX : BaseVFX
{
    public TrailRenderer? Trail;

    /// <summary>Seconds from being stopped to going back to the pool.</summary>
    public float TrailIndependentLifetime = 5;
    public bool UnparentOnStop = true;
    public bool ClearTrailImmediately;

    public void StopVFX(bool withTrail)
    {
        StopVFX();
        if (withTrail)
            Trail?.Clear();
    }

    public override void DeInit() => StopVFX(withTrail: true);
}
