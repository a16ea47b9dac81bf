using Game.GlobalComponent;

namespace Game.Character;

// Swapping the living model for a ragdoll, to get up again or to stay down.
public partial class Human
{
    const string HipsPath = "metarig/hips";

    /// <summary>The last hit throws the ragdoll at 1 m/s for every 5 damage, up to 35.</summary>
    const float VelocityReduction = 5, VelocityTreshold = 35;

    /// <summary>Repeats the model's bones by name.</summary>
    public Template? Ragdoll;

    /// <summary>Without one it neither gets up nor is hurt by collisions.</summary>
    public Template? RagdollWakeUper;

    /// <summary>Seconds for which a corpse stays; 0 for ever.</summary>
    public float DestroyTime;

    /// <summary>The game time at which the corpse goes, or 0.</summary>
    public float DestroyRagdollTime;

    /// <summary>Given to every part of the ragdoll.</summary>
    public int LayerNumber = Layers.SmallDynamic;

    RagdollDrowning? ragdollDrowning;

    /// <summary>The pooled ragdoll that this death calls for, if it is not the usual one.</summary>
    public Template? specificRagdoll { get; private set; }

    /// <summary>What stands in for the model while it is down.</summary>
    public SceneObject? CurrentRagdoll { get => field.OrNull(); private set; }

    protected RagdollWakeUper? WakeUper => CurrentRagdoll?.GetInChildren<RagdollWakeUper>();

    public static Transform GetHipsTransform(SceneObject model) => model.Transform.Find(HipsPath)!;

    public Transform GetHips() => GetHipsTransform(rootModel);

    public Transform GetMetarig() => GetHips().Parent!;

    public Transform? GetRagdollHips() => CurrentRagdoll?.Transform.Find(HipsPath);

    public void SetRootModel(SceneObject model) => rootModel = model;

    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        // A robot is not knocked down, and a car has no limbs to fall on.
        if (!(IsTransformer && (canWakeUp || Transformer?.currentForm == Vehicle.TransformerForm.Car)))
            ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    /// <param name="forceVector">An impulse on the hips, in newton seconds.</param>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
            return;

        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        (ragdoll.Transform.Find("hips") ?? GetHipsTransform(ragdoll)).Object.Get<RigidBody>()?.AddImpulse(forceVector);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        initRagdoll = CurrentRagdoll ??= TakeRagdoll(canWakeUp);
        PoseAsModel(initRagdoll);
        Object.SetActive(false);
        animController.Reset();
        MainRigidbody().Velocity = Vector3.Zero;

        var hips = GetHipsTransform(initRagdoll);
        if (isDrowning)
        {
            ragdollDrowning = initRagdoll.GetOrAdd<RagdollDrowning>();
            ragdollDrowning.Init(hips, Sensor.CurrWaterSurfaceHeight);
        }

        OnKnockedDown(hips, canWakeUp);
        if (canWakeUp && RagdollWakeUper is not null)
            Character.RagdollWakeUper.HangUnder(hips, RagdollWakeUper, this);
        else if (!canWakeUp && DestroyTime > 0)
            DestroyRagdollTime = Time.Now + DestroyTime;
    }

    public void ClearCurrentRagdoll()
    {
        if (CurrentRagdoll is not { } ragdoll)
            return;

        if (specificRagdoll is null)
            ragdoll.SetActive(false);
        else
            PoolManager.Instance.ReturnToPool(ragdoll);
        ragdollDrowning?.Remove();
        (CurrentRagdoll, specificRagdoll, ragdollDrowning) = (null, null, null);
    }

    /// <summary>The ragdoll has taken the model's place.</summary>
    protected virtual void OnKnockedDown(Transform hips, bool canWakeUp) { }

    protected virtual SceneObject TakeRagdoll(bool canWakeUp)
    {
        if (!canWakeUp && !IsTransformer)
            specificRagdoll = PlayerDieManager.Current?.GetSpecificRagdoll(LastDamageType);
        return specificRagdoll is null ? PlayerManager.Instance.PlayerRagdoll : PoolManager.Instance.GetFromPool(specificRagdoll);
    }

    void PoseAsModel(SceneObject ragdoll)
    {
        ragdoll.Transform.SetParent(Transform.Parent);
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        RagdollPose.Take(ragdoll, rootModel, LayerNumber, LastHitVector * (LastDamage / VelocityReduction));
    }

    void ClearRagdollWhenDue()
    {
        if (DestroyRagdollTime == 0 || Time.Now < DestroyRagdollTime)
            return;

        ClearCurrentRagdoll();
        DestroyRagdollTime = 0;
    }
}
