/*
 * Turns requests by name into bursts, playing effects and stops. Each showing method gets its copy
 * from InitEffect, which finds or makes the one for that name and owner, then places it if needed
 * and starts it. A null copy, from an unknown name or a full pool, shows nothing. Requests without
 * a parent share one free-standing copy per name, so a second explosion of the same type moves the
 * copy that the first one used. Stopping only looks a copy up and never makes one.
 */
namespace Game.Effects;

// To emit is to send out one burst. What is played goes on until it is stopped.
public sealed partial class VisualEffectsManager
{
    public void EmitExplosionEffect(string effectType, Vector3 position, Vector3 upDirection)
    {
        if (InitEffect(effectType, parent: null) is not { } effect)
            return;

        effect.Transform.SetPose(position, Quaternion.FromTo(Vector3.Up, upDirection));
        effect.EmitVFX();
    }

    /// <param name="traceLength">In metres; 0 for as far as can be seen.</param>
    public void EmitTracerEffect(string tracerType, Vector3 position, Vector3 shotDirection, float traceLength)
    {
        if (InitEffect(tracerType, parent: null) is not TracerVFX tracer)
            return;

        tracer.Transform.SetPose(position, Quaternion.Look(shotDirection));
        // The length is turned into a lifetime by the tracer itself. A traceLength of 40 passes
        // 40; 0 passes the main camera's far clip, or 0 if there is no main camera.
        tracer.EmitVFX(amount: 1, tracer.GetLifeTime(traceLength > 0 ? traceLength : Camera.Main?.FarClip ?? 0));
    }

    public void EmitHitEffect(string effectType, Vector3 hitPosition, Vector3 hitDirection, bool isCritical)
    {
        if (InitEffect(effectType, parent: null) is not ExtendedVFX effect)
            return;

        effect.Transform.Position = hitPosition;
        // A zero vector gives no direction to face, so the copy then keeps the facing it already
        // has.
        if (hitDirection != Vector3.Zero)
            effect.Transform.Forward = -hitDirection;
        effect.EmitVFX(amount: -1, lifeTime: -1, isCritical);
    }

    public void EmitParentedEffect(string effectType, Transform parent) => InitEffect(effectType, parent)?.EmitVFX();

    public void PlayParentedEffect(string effectType, Transform parent) => InitEffect(effectType, parent)?.PlayVFX();

    public void StopParentedEffect(string effectType, Transform parent) => StopEffect(effectType, parent);

    public void PlayEffect(string effectType, Transform initAnchor) => PlayEffect(effectType, initAnchor, initAnchor.Position, initAnchor.Forward);

    /// <summary>The anchor's own copy plays at that place, and does not move with the anchor.</summary>
    public void PlayEffect(string effectType, Transform initAnchor, Vector3 position, Vector3 direction)
    {
        // With asInitAnchor the copy is filed under the anchor but given no parent. The flag
        // counts only when the copy is made, not when an existing one is found.
        if (InitEffect(effectType, initAnchor, asInitAnchor: true) is not { } effect)
            return;

        effect.Transform.SetPose(position, Quaternion.Look(direction));
        effect.PlayVFX();
    }

    public void StopEffect(string effectType, Transform initAnchor) => FindInitedEffect(new(effectType, initAnchor))?.StopVFX();

    public void PlayLinedEffect(string effectType, Transform parent, Vector3 direction, float length) =>
        (InitEffect(effectType, parent) as LinedVFX)?.PlayVFX(parent.Position, direction, length);

    public void PlayPhasedEffect(string effectType, Transform parent, string phase) => InitOfKind<PhasedVFX>(effectType, parent)?.PlayVFX(phase);

    public void PlayTrailedEffect(string trailType, Transform customNozzle) => InitOfKind<TrailedVFX>(trailType, customNozzle)?.PlayVFX();

    /// <summary>The trail fades where it was left, and then returns to its pool.</summary>
    public void StopTrailedEffect(string trailType, Transform customNozzle)
    {
        // The stop must use the same name and nozzle as the start, since both make up the key.
        var key = new EffectKey(trailType, customNozzle);
        if (FindInitedEffect(key) is not TrailedVFX trail)
            return;

        // Detached before the stop, so that the fading trail stays in place; otherwise it goes on
        // moving with the nozzle.
        if (trail.UnparentOnStop)
            trail.Transform.SetParent(null);
        trail.StopVFX(trail.ClearTrailImmediately);
        // Forgotten before the delayed return, so that a new start on this nozzle during the fade
        // takes another copy and not the one about to go back.
        DeinitEffect(key);
        Pools.ReturnToPoolWithDelay(trail, trail.TrailIndependentLifetime);
    }

    /// <summary>
    /// Gets the copy as the wanted kind, or null. One of another kind is not left in the registry
    /// or on the parent, but goes back to its pool.
    /// </summary>
    T? InitOfKind<T>(string effectType, Transform parent) where T : BaseVFX
    {
        var effect = InitEffect(effectType, parent);
        if (effect is not (null or T))
        {
            Pools.ReturnToPool(effect);
            // Needed for a TrailedVFX, which has no return event that removes its key. For other
            // kinds the key may be gone already, and removing it twice does no harm.
            RemovInited(new(effectType, parent));
        }
        return effect as T;
    }
}
