using Game.GlobalComponent;

namespace Game.Character;

/// <summary>
/// Rides under the hips of a ragdoll that may get up. When the body lies still it plays the get-up and hands the person back;
/// when the person dies it leaves the ragdoll as a corpse.
/// </summary>
public sealed partial class RagdollWakeUper : Component
{
    /// <summary>Has the bools "GetUpFromBack" and "GetUpFromChest".</summary>
    public required StateMachine WakeUpAnimController;

    /// <summary>What is left of each get-up after the blend, in seconds.</summary>
    public required float WakeUpFromChestAnimLength, WakeUpFromBackAnimationLength;

    Animator anim = null!;
    Human? mainHuman;

    public RagdollState CurrentState { get; private set; } = RagdollState.Ragdolled;

    /// <summary>The person who lies here. Null once they have been handed back.</summary>
    public HitEntity? OriginHitEntity { get => field.OrNull(); private set; }

    RagdollStatus rdStatus => field ??= Require<RagdollStatus>();
    Transform rootTransform => anim.Transform;
    Transform Hips => anim.Bone(HumanBone.Hips)!;

    public static void SetupRagdollMark(SceneObject hips) => hips.GetOrAdd<RagdollMark>();

    /// <summary>Lets a ragdoll get up as that person, by the wake-upper that it has or else a pooled one.</summary>
    public static RagdollWakeUper HangUnder(Transform hips, Template template, HitEntity person)
    {
        var wakeUper = hips.Object.GetInChildren<RagdollWakeUper>() ?? PoolManager.Instance.GetFromPool<RagdollWakeUper>(template);
        wakeUper.Transform.SetParent(hips, keepWorldPose: false);
        wakeUper.Transform.LocalPosition = Vector3.Zero;
        wakeUper.Init(person.Object, person.Health.Max, person.Health.Current, person.Defence, person.Faction);
        return wakeUper;
    }

    /// <param name="rootObject">The living person's object.</param>
    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim = Object.GetInParents<Animator>() ?? throw new InvalidOperationException($"{Object} is under no ragdoll with an animator");
        anim.Machine = WakeUpAnimController;
        OriginHitEntity = rootObject.Require<HitEntity>();
        mainHuman = OriginHitEntity as Human;
        knockdownTime = Time.Now;

        rdStatus.Init(maxHp, currentHp, newDefence, anim.Object, newFaction);
        GatherBodyParts();
        GoLimp();
    }

    public bool IsPlayer() => mainHuman is not null;

    /// <summary>Starts getting up from lying, or falls back from getting up. In any other state it does nothing.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (OriginHitEntity is null)
            return;

        if (wakeUp && CurrentState == RagdollState.Ragdolled)
            BeginGettingUp();
        else if (!wakeUp && CurrentState == RagdollState.Animated)
            GoLimp();
    }

    /// <summary>A hit throws back an NPC that is getting up, and shows on the player's health bar.</summary>
    public void OnHealthChange(float amount)
    {
        if (mainHuman is null)
            SetRagdollWakeUpStatus(wakeUp: false);
        else
            OriginHitEntity?.Health.SetAmount(-amount);
    }

    /// <summary>Keeps an NPC down, and afloat at that height.</summary>
    public void Drowning(float waterDepth)
    {
        if (IsPlayer() || OriginHitEntity is null)
            return;

        SetRagdollWakeUpStatus(wakeUp: false);
        RagdollDrowning.KeepAfloat(anim.Object, Hips, waterDepth);
    }

    public void PlaceEntityToRagdollPlace() => OriginHitEntity?.Transform.Position = Hips.Position;

    /// <summary>Hands the person back, dead or alive, and returns to the pool.</summary>
    /// <param name="instantly">The get-up has not been played, so the person appears where the hips are.</param>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent = true, bool instantly = false)
    {
        if (OriginHitEntity is not { } person)
            return;

        // Forgotten first, because the person's death comes back here.
        OriginHitEntity = null;
        var (animator, health) = (anim, rdStatus.Health.Current);
        person.Transform.SetPose(mainObjectDead || instantly ? Hips.Position : rootTransform.Position, rootTransform.Rotation);
        animator.Enabled = false;
        CurrentState = RagdollState.Ragdolled;
        rdStatus.DeInit();
        SetupRagdollMark(Hips.Object);
        PoolManager.Instance.AddBeforeReturnEvent(animator, _ => animator.Machine = null);
        PoolManager.Instance.ReturnToPool(Object);

        if (mainObjectDead)
            LeaveCorpse(person, animator.Object, callOnDieEvent);
        else
            Revive(person, animator.Object, health);
    }

    static void Revive(HitEntity person, SceneObject ragdoll, float health)
    {
        person.Health.Set(health);
        if (person is Human human)
            human.OnGotUp();
        else
            PoolManager.Instance.ReturnToPool(ragdoll);
        person.Object.SetActive(true);
    }

    static void LeaveCorpse(HitEntity person, SceneObject ragdoll, bool callOnDieEvent)
    {
        if (callOnDieEvent)
            person.OnDieEventCaller();

        if (person is Human { DestroyTime: > 0 } human)
            human.DestroyRagdollTime = Time.Now + human.DestroyTime;
        else if (person is ILeavesCorpse { RagdollDestroyTime: > 0 } npc)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, npc.RagdollDestroyTime);
    }

    void GoLimp()
    {
        StopRoutines();
        anim.Enabled = false;
        CurrentState = RagdollState.Ragdolled;
        rdStatus.CheckWakeUpAbility();
    }
}
