using Game.GlobalComponent;

namespace Game.Character;

/// <summary>Carries a person's health while they lie as a ragdoll, and decides when the body has come to rest.</summary>
public sealed class RagdollStatus : HitEntity
{
    /// <summary>The body is at rest when no bone is faster than this, in m/s.</summary>
    const float CanNotWakeUpSpeedPlayer = 0.3f, CanNotWakeUpSpeedNpc = 0.1f;

    /// <summary>In seconds.</summary>
    const float BeginCheckWakeUpAbilityTime = 1, CheckWakeUpAbilityPeriod = 1;
    const float HeadDamageMultiplier = 5, DefaultDamageMultiplier = 1;

    /// <summary>How much harder the bone that was hit is pushed than the others.</summary>
    const float ToSpecificBodyForceCounter = 1.5f;
    const string HeadName = "head", ChestName = "chest";

    static readonly string[] SourcedBonesNames = ["hips", HeadName, ChestName, "upper_arm.L", "upper_arm.R", "shin.L", "shin.R"];

    /// <summary>Hung on the chest, for sensors to notice.</summary>
    public required Template BoneSource;
    public CharacterWaterSensor? WaterSensor;

    readonly List<RagdollDamageReciever> damageRecievers = [];
    readonly List<RigidBody> rigidbodies = [];

    public RagdollWakeUper wakeUper => field ??= Require<RagdollWakeUper>();
    public int RecieversCount => damageRecievers.Count;

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        // Someone who is already down may be knocked down again.
        DeInit();
        EntityManager.Instance.RegisterLivingRagdoll(this);
        Health.Setup(currentHp, maxHp);
        (Defence, Faction, Dead) = (newDefence, newFaction, false);
        (LastHitOwner, KilledByAbillity) = (null, Weapons.WeaponNameList.None);

        // Otherwise the ragdoll could die under a player who cannot, and who would never get up.
        Immortal = wakeUper.IsPlayer() && wakeUper.OriginHitEntity!.Immortal;

        WaterSensor?.Reset();
        WaterSensor?.Init(this);
        foreach (var body in rootObject.GetAllInChildren(rigidbodies))
        {
            if (SourcedBonesNames.Contains(body.Name))
                damageRecievers.Add(AddReciever(body.Object, rootObject.Transform));
        }
    }

    public void DeInit()
    {
        foreach (var reciever in damageRecievers)
        {
            reciever.DeInit();
            reciever.Remove();
        }
        damageRecievers.Clear();
        rigidbodies.Clear();
        StopRoutines();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    /// <summary>Starts waiting, afresh, for the body to lie still.</summary>
    public void CheckWakeUpAbility()
    {
        StopRoutines();
        if (Object.IsActive)
            Run(WaitForRest());
    }

    /// <summary>An impulse on every bone, in newton seconds. Nothing is pushed once the ragdoll has died.</summary>
    public void ApplyForce(RigidBody part, Vector3 force)
    {
        foreach (var body in rigidbodies)
            body.AddImpulse(body == part ? force * ToSpecificBodyForceCounter : force);
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        wakeUper.OriginHitEntity?.KilledByAbillity = KilledByAbillity;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical);
        wakeUper.OnHealthChange(Immortal ? 0 : damage);
    }

    /// <summary>A limp body cannot swim, and dies at once.</summary>
    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        wakeUper.Drowning(waterHeight);
        if (Dead)
            return;

        foreach (var body in rigidbodies)
            body.Velocity = Vector3.Zero;
        OnDie();
    }

    protected override void OnDie()
    {
        Dead = true;
        if (wakeUper.OriginHitEntity is not { } origin)
            return;

        bool isPlayer = wakeUper.IsPlayer();
        origin.KilledByAbillity = KilledByAbillity;
        wakeUper.PlaceEntityToRagdollPlace();
        origin.Die(LastHitOwner);

        // The player's own death ends the ragdoll.
        if (!isPlayer)
            wakeUper.DeInitRagdoll(mainObjectDead: true);
    }

    RagdollDamageReciever AddReciever(SceneObject bone, Transform root)
    {
        var reciever = bone.Add(new RagdollDamageReciever
        {
            RdStatus = this,
            Faction = Faction,
            rootParent = root,
            DamageMultiplier = bone.Name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier,
        });
        if (bone.Name == ChestName)
        {
            reciever.RecieverSensor = PoolManager.Instance.GetFromPool(BoneSource);
            reciever.RecieverSensor.Transform.SetParent(bone.Transform, keepWorldPose: false);
        }
        return reciever;
    }

    IEnumerable<Wait> WaitForRest()
    {
        float canNotWakeUpSpeed = wakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;
        yield return Wait.Seconds(BeginCheckWakeUpAbilityTime);
        while (damageRecievers.Exists(reciever => reciever.Magnitude > canNotWakeUpSpeed))
        {
            wakeUper.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }
        wakeUper.SetRagdollWakeUpStatus(wakeUp: true);
    }
}
