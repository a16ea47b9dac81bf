/*
 * Keeps two lists of intruders and drives the NPCs of the linked respawners from them. Trigger
 * events and hits on those NPCs both lead to IntruderAppear, which filters the visitor, lists him
 * and raises the alarm. Each physics step, RefreshIntruders calms the NPCs while intrudersAlive is
 * empty and lowers the alarm while intrudersInArea is empty. Leaving the trigger takes a visitor
 * out of intrudersInArea only, so a chase can outlast his stay.
 */
using Game.Character;
using Game.Enemy;
using Game.GlobalComponent;

namespace Code;

/// <summary>A faction's own ground. Its people attack whoever is not welcome there, and fight only while such a one lives.</summary>
public sealed class RestrictedArea : Component
{
    public Faction OwnerFaction;

    /// <summary>The owner's enemies are not welcome.</summary>
    public bool TriggerOnHostile;

    /// <summary>These never are.</summary>
    public Faction[] SpecificTriggerFactions = [];
    public ObjectRespawnerNPC[] LinkedRespawners = [];

    /// <summary>
    /// An attacker who strikes from outside is put in intrudersInArea too, and stays there until he
    /// dies, goes back to the pool or leaves the trigger.
    /// </summary>
    readonly List<HitEntity> intrudersInArea = [], intrudersAlive = [];

    public bool Alarmed { get; private set; }
    public HitEntity? LastIntruder => intrudersInArea is [.., var last] ? last : null;

    public bool ThereSomeAliveIntruders() => intrudersAlive.Count > 0;

    public bool ThereSomeIntrudersInArea() => intrudersInArea.Count > 0;

    public bool TriggeredBy(HitEntity intruder) =>
        (TriggerOnHostile && FactionsManager.Instance.GetRelations(intruder.Faction, OwnerFaction) == Relations.Hostile)
        || Array.IndexOf(SpecificTriggerFactions, intruder.Faction) >= 0;

    public void IntruderAppear(HitEntity? intruder)
    {
        if (intruder is not { Dead: false } || !TriggeredBy(intruder))
            return;

        if (!intrudersInArea.Contains(intruder))
            intrudersInArea.Add(intruder);
        // The pool callback is registered once per entry in this list, so a visitor who walks out
        // and returns alive gets no second one.
        if (!intrudersAlive.Contains(intruder))
            Remember(intruder);
        PerformAlarm(intruder);
    }

    public void PerformAlarm(HitEntity? intruder)
    {
        ChangeGuards(true);
        foreach (var post in LinkedRespawners)
            post.LivingNpc?.Confront(intruder);
        Alarmed = true;
    }

    /// <summary>
    /// Lowers only the flag; GuardNpc and any running chase stay as they are.
    /// </summary>
    public void AbortAlarm() => Alarmed = false;

    public void AbortChase()
    {
        foreach (var post in LinkedRespawners)
            post.LivingNpc?.ChangeController(BaseNPC.NPCControllerType.Simple);
    }

    public void ChangeGuards(bool guard)
    {
        foreach (var post in LinkedRespawners)
            post.GuardNpc = guard;
    }

    public void RefreshIntruders()
    {
        if (!ThereSomeAliveIntruders())
            AbortChase();
        if (!ThereSomeIntrudersInArea())
        {
            AbortAlarm();
            return;
        }

        // Purging comes after the checks above, so the last death takes effect on the next step.
        intrudersInArea.RemoveAll(IsDead);
        intrudersAlive.RemoveAll(IsDead);
    }

    protected override void OnCreate()
    {
        foreach (var post in LinkedRespawners)
        {
            // Subscribing covers later spawns; an NPC that is already out has had its event, so it
            // is watched directly.
            post.OnObjectSpawnEvent += Watch;
            if (post.GetControlledObject() is { } alreadyThere)
                Watch(alreadyThere);
        }
    }

    protected override void OnPhysicsStep() => RefreshIntruders();

    protected override void OnTriggerEnter(Collider other) => IntruderAppear(EntityOf(other));

    // Someone may have become an enemy since they came in.
    protected override void OnTriggerStay(Collider other)
    {
        // A visitor already listed is skipped during an alarm, or the guards would be sent at him
        // again on every call.
        if (EntityOf(other) is { } visitor && (!Alarmed || !intrudersInArea.Contains(visitor)))
            IntruderAppear(visitor);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (EntityOf(other) is { } visitor)
            intrudersInArea.Remove(visitor);
    }

    static HitEntity? EntityOf(Collider collider) => collider.Get<HitEntity>() is { } entity and not BodyPartDamageReciever ? entity : null;

    static bool IsDead(HitEntity intruder) => !intruder.Exists() || intruder.Dead;

    void Remember(HitEntity intruder)
    {
        intrudersAlive.Add(intruder);
        PoolManager.Instance.AddBeforeReturnEvent(intruder.ClearedObject ?? intruder.Object, _ =>
        {
            intrudersInArea.Remove(intruder);
            intrudersAlive.Remove(intruder);
        });
    }

    /// <summary>Whoever hits one of its people is an intruder, wherever they stand.</summary>
    void Watch(SceneObject npc)
    {
        var status = npc.Require<HitEntity>();
        status.OnHitEvent += IntruderAppear;
        // Each spawn subscribes anew, so without this a reused NPC would call IntruderAppear
        // several times per hit.
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => status.OnHitEvent -= IntruderAppear);
    }
}
