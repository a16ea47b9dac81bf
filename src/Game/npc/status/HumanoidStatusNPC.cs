using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

/// <summary>The status of a person: hurting one may be a crime, and one drowns, falls and leaves a body.</summary>
public sealed partial class HumanoidStatusNPC : BaseStatusNPC
{
    /// <summary>At each of the water sensor's checks.</summary>
    const float DeductedHpForDrowning = 12;

    /// <summary>Further from the player than this many metres, a death is a clip and costs no ragdoll.</summary>
    const float DistanceToPlayerTreshold = 15;
    const float DieAnimationSeconds = 3;

    public CharacterWaterSensor? WaterSensor;
    public float LastWaterHeight;

    public bool InDieAnimation { get; private set; }

    public override void Init()
    {
        base.Init();
        (InDieAnimation, CurrentRagdoll) = (false, null);
        WaterSensor?.Reset();
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        IsInWater = false;
        AbandonRagdoll();
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        if (!Dead && owner?.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        (IsInWater, LastWaterHeight) = (true, waterHeight);
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero);
    }

    public void DieWithAnimation()
    {
        BaseNPC.ChangeController(BaseNPC.NPCControllerType.Simple, out var controller);
        if (controller is not SimpleHumanoidController walker)
            return;

        walker.DieWithAnimation();

        // Until it is back in the pool, or a place in a fight that it had queued for would raise it again.
        InDieAnimation = BaseNPC.BlockChangeController = true;
        DieWithDelay(DieAnimationSeconds);
    }

    protected override void OnDie()
    {
        if (Dead)
            return;

        if (LastHitOwner?.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();

        float distance = PlayerInteractionsManager.Current?.DistanceToPlayer(Transform.Position) ?? 0;
        if (distance > DistanceToPlayerTreshold && !BaseNPC.BlockChangeController)
        {
            DieWithAnimation();
            return;
        }

        ReplaceOnRagdoll(canWakeUp: false);
        AbandonRagdoll();
        base.OnDie();
    }

    protected override void OnCollisionSpecific()
    {
        if (Ragdollable)
            ReplaceOnRagdoll(canWakeUp: !Dead);
    }
}
