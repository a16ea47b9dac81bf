/*
 * Turns kills within one faction into pickups and counts those the player gathers. TaskStart opens
 * two searches, one marking the pickups and one marking the people who drop them. A kill takes a
 * pickup from the pool and ties it to this task, and the pickup event counts it until there are
 * enough. Finished destroys the search holder, which releases the marks.
 */
using Game.Achievements;
using Game.Character;
using Game.Enemy;
using Game.PickUps;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>Members of a faction drop something when they die, and the player gathers enough of it.</summary>
public sealed class CollectItemsTask : BaseTask
{
    /// <summary>
    /// Zero still takes one pickup, since the count is compared only when an item is gathered.
    /// </summary>
    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;

    /// <summary>How many of the nearest items, and of the nearest people who carry them, are marked.</summary>
    public int MarksCount;
    public string? MarksTypeNPC;
    public string? MarksTypePickUp;

    int itemsCollected;
    SceneObject? searchGo;

    public override void TaskStart()
    {
        searchGo = SearchProcessing.Create(
            LocalizationManager.Pick("搜索进程_", "SearchProcessing_") + nameof(CollectItemsTask),
            new SearchProcess<QuestPickUp>(item => item.type == PickupType) { countMarks = MarksCount, markType = MarksTypePickUp ?? "Pickup" },
            new SearchProcess<HumanoidStatusNPC>(npc => npc.Faction == TargetFaction) { countMarks = MarksCount, markType = MarksTypeNPC ?? "Kill" });
        base.TaskStart();
        itemsCollected = 0;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // The killer is not looked at, so a member of the faction drops an item whoever killed
        // him. If the hub has no pickup of this type, nothing drops.
        if (npcFaction != TargetFaction || GameEventManager.Instance.QwestPickups.FirstOrDefault(item => item.Prototype.type == PickupType) is not { } template)
            return;

        var hub = GameEventManager.Instance;
        var item = PoolManager.Instance.GetFromPool(template);
        PoolManager.Instance.AddBeforeReturnEvent(item, _ => item.DeInit());
        item.Transform.SetParent(hub.Transform, keepWorldPose: false);
        // PickedQwestItemEvent compares this link, so items dropped for another task do not count
        // here.
        item.RelatedTask = this;
        var scatter = Dice.Shared.InsideUnitCircle;
        // The circle's second coordinate goes to Z, which scatters items across the ground so that
        // they don't pile up on one spot.
        item.Transform.Position = position + new Vector3(scatter.X, QuestPickUp.QuestItemSpawnY, scatter.Y);
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The count rises only when both tests before it pass. With 3 to collect, the third item
        // makes 3 >= 3 and the quest moves on.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
            MoveOn();
    }

    /// <summary>What was dropped stays, and still counts.</summary>
    public override void PlayerDeadEvent(SuicideAchievment.DethType deathType) => itemsCollected = 0;

    public override void Finished()
    {
        searchGo.OrNull()?.Destroy();
        searchGo = null;
        base.Finished();
    }

    public override string? TaskStatus() =>
        $"{TaskText}{LocalizationManager.Pick("\n获取道具 ", "\nItem collected ")}{itemsCollected}/{InitialCountToCollect}";
}
