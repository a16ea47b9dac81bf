/*
 * Keeps a list of the colliders inside a trigger while the area is active, for subclasses to act
 * on. Activation switches the trigger on and queries its volume once for those already there; from
 * then on the enter and leave callbacks keep the list current, and each physics step drops
 * colliders that no longer run. A timed area ends itself in that step, while a permanent one
 * follows its object's activation.
 */
using Game.Character;
using Game.GlobalComponent;

namespace Game.Effects;

/// <summary>A volume that knows what stands in it while it is active, and shows an effect meanwhile.</summary>
public class EffectArea : Component, IStashable
{
    const float ShortestDuration = 0.001f;

    public bool DebugLog;

    /// <summary>Its own collider, unless another is given.</summary>
    public Collider TriggerCollider = null!;

    /// <summary>Seconds from <see cref="Activate()"/> to its end. With 0 it is active whenever its object is.</summary>
    public float EffectDuration;

    /// <summary>These must meet the trigger's layer, or it never hears them leave.</summary>
    public LayerMask AffectedLayers = LayerMask.Of(Layers.Character, Layers.BigDynamic);
    [SelectiveString] public string VisualEffect = EffectNames.None;

    readonly List<Collider> affectedColliders = [];
    Collider[] ignoreColliders = [];
    float activationTime;

    public bool IsActive { get; private set; }
    public IReadOnlyList<Collider> AffectedColliders => affectedColliders;

    protected HitEntity? areaInitiator { get => field.OrNull(); private set; }

    bool IsPermanent => EffectDuration < ShortestDuration;

    /// <summary>
    /// Checked only on entry, so set it before activation: colliders already collected stay in the
    /// list.
    /// </summary>
    public void SetIgnorable(Collider[] ignorableObjects) => ignoreColliders = ignorableObjects;

    /// <summary>
    /// The initiator changes even when the area is already active, though its time does not start
    /// again.
    /// </summary>
    public void Activate(HitEntity? initiator)
    {
        areaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        if (IsActive)
            return;

        (IsActive, activationTime, TriggerCollider.Enabled) = (true, Time.Now, true);
        // The entry filter rejects everything until IsActive is set, so this has to follow the
        // assignment above.
        foreach (var collider in CheckTrigger(TriggerCollider))
            OnTriggerEnter(collider);
        if (DebugLog)
            affectedColliders.ForEach(collider => Log.Info(collider.Name));
        VisualEffectsManager.Instance?.PlayParentedEffect(VisualEffect, Transform);
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;

        IsActive = TriggerCollider.Enabled = false;
        affectedColliders.Clear();
        VisualEffectsManager.Instance?.StopParentedEffect(VisualEffect, Transform);
    }

    /// <summary>
    /// Uses the area's own position but the sensor's rotation; the results are not yet filtered by
    /// the ignore list.
    /// </summary>
    public List<Collider> CheckTrigger(Collider sensorCollider)
    {
        var (position, rotation) = (Transform.Position, sensorCollider.Transform.Rotation);
        switch (sensorCollider)
        {
            case SphereCollider sphere:
                return Physics.OverlapSphere(position + rotation * sphere.Centre, sphere.Radius, [], AffectedLayers);
            case BoxCollider box:
                // The query takes half extents: a size of 2 at scale 3 gives 3.
                return Physics.OverlapBox(position + rotation * box.Centre, box.Size * box.Transform.Scale / 2, rotation, [], AffectedLayers);
            case CapsuleCollider capsule:
                var middle = position + rotation * capsule.Centre;
                // From the middle to the centre of an end cap: height 2 and radius 0.5 give 0.5. A
                // capsule no taller than its diameter gives 0, a plain sphere.
                var toEnd = rotation * capsule.Axis * MathF.Max(capsule.Height / 2 - capsule.Radius, 0);
                return Physics.OverlapCapsule(middle - toEnd, middle + toEnd, capsule.Radius, [], AffectedLayers);
            default:
                return Physics.OverlapSphere(position, 1, [], AffectedLayers);
        }
    }

    protected override void OnCreate()
    {
        TriggerCollider ??= Require<Collider>();
        (TriggerCollider.IsTrigger, TriggerCollider.Enabled) = (true, false);
    }

    protected override void OnActivate()
    {
        if (IsPermanent)
            Activate();
    }

    protected override void OnDeactivate()
    {
        if (IsPermanent)
            Deactivate();
    }

    protected override void OnPhysicsStep()
    {
        // Someone who is knocked down, pooled or seated in a vehicle never leaves, and may turn up anywhere.
        affectedColliders.RemoveAll(static collider => !collider.IsRunning);
        if (!IsPermanent && Time.Now - activationTime >= EffectDuration)
            Deactivate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // One entry for each collider, since the query and the callback may both report it and
        // leaving removes only one.
        if (IsActive && AffectedLayers.Contains(other.Object.Layer) && !ignoreColliders.Contains(other) && !affectedColliders.Contains(other))
            affectedColliders.Add(other);
    }

    protected override void OnTriggerLeave(Collider other) => affectedColliders.Remove(other);
}
