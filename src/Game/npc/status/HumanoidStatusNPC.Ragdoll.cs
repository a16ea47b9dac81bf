using Game.Character;
using Game.GlobalComponent;

namespace Game.Enemy;

// Swapping the living model for a pooled ragdoll, to get up again or to stay down.
public sealed partial class HumanoidStatusNPC : ILeavesCorpse
{
    /// <summary>The last hit throws the ragdoll at 1 m/s for every 5 damage, up to 30.</summary>
    const float VelocityReduction = 5, VelocityTreshold = 30;

    /// <summary>Impacts, blasts and the rope can knock it down.</summary>
    public bool Ragdollable = true;

    /// <summary>Repeats the model's bones by name.</summary>
    public Template? Ragdoll;
    public Template? RagdollWakeUper;

    RagdollWakeUper? currentWakeUper;

    public float RagdollDestroyTime { get; set; }

    /// <summary>What stands in for it while it is down, and its corpse until its next life.</summary>
    public SceneObject? CurrentRagdoll { get => field.OrNull(); private set; }

    public Transform? GetRagdollHips() => CurrentRagdoll is { } ragdoll ? Human.GetHipsTransform(ragdoll) : null;

    public override Transform? LyingBody => GetRagdollHips();

    public void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    /// <param name="forceVector">On the hips for one step, in newtons.</param>
    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp, out _);
        GetRagdollHips()?.Object.Get<RigidBody>()?.AddForce(forceVector);
    }

    public void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) => ReplaceOnRagdoll(health > 0, out initedRagdoll);

    /// <param name="initedRagdoll">Null if it is down already, or has no ragdoll.</param>
    public void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initedRagdoll)
    {
        initedRagdoll = null;
        if (Ragdoll is null || CurrentRagdoll is not null)
            return;

        var special = canWakeUp || IsTransformer ? null : PlayerDieManager.Current?.GetSpecificRagdoll(LastDamageType);
        initedRagdoll = CurrentRagdoll = PoolManager.Instance.GetFromPool(special ?? Ragdoll, Transform.Position, Transform.Rotation);
        PoolManager.Instance.AddBeforeReturnEvent(initedRagdoll, ForgetRagdoll);

        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        RagdollPose.Take(initedRagdoll, BaseNPC.RootModel, Layers.SmallDynamic, LastHitVector * (LastDamage / VelocityReduction));
        BaseNPC.NPCRigidbody.Velocity = Vector3.Zero;
        Object.SetActive(false);

        var hips = Human.GetHipsTransform(initedRagdoll);
        if (IsInWater)
            RagdollDrowning.KeepAfloat(initedRagdoll, hips, LastWaterHeight);
        if (!canWakeUp)
            LeaveAsCorpse(initedRagdoll, hips);
        else if (RagdollWakeUper is not null)
            currentWakeUper = Character.RagdollWakeUper.HangUnder(hips, RagdollWakeUper, this);
    }

    void LeaveAsCorpse(SceneObject ragdoll, Transform hips)
    {
        Character.RagdollWakeUper.SetupRagdollMark(hips.Object);
        if (RagdollDestroyTime > 0)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }

    /// <summary>A ragdoll that was waiting to hand this person back stays down for good.</summary>
    void AbandonRagdoll()
    {
        if (currentWakeUper.OrNull()?.OriginHitEntity == this)
            currentWakeUper!.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        currentWakeUper = null;
    }

    /// <summary>The corpse of an earlier life may go while this one lies as another ragdoll.</summary>
    void ForgetRagdoll(SceneObject returned)
    {
        if (returned == CurrentRagdoll)
            (CurrentRagdoll, currentWakeUper) = (null, null);
    }
}
