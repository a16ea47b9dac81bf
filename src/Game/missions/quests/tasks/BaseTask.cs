using Game.Achievements;
using Game.Character;
using Game.Items;
using Game.Vehicle;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// One step of a quest. It hears the game's events while it is its quest's current task, and decides when the quest
/// moves on, falls back or loops. This plain kind only plays its dialogs and never moves by itself.
/// </summary>
[Persistent]
public class BaseTask : IEvent
{
    /// <summary>The line in the quest list.</summary>
    public string? TaskText;

    /// <summary>Where the quest goes on success; with none it is completed.</summary>
    public BaseTask? NextTask;

    /// <summary>Where the quest goes when this task falls back.</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds added to a running countdown when this task becomes current.</summary>
    public float AdditionalTimer;
    public string? DialogData;
    public string? EndDialogData;

    /// <summary>What the arrow and the target mark point at, if anything.</summary>
    [NotSaved]
    public Transform? Target { get; set; }

    [NotSaved]
    public Qwest? CurrentQwest { get; private set; }

    public virtual void TaskStart() => StartDialog(DialogData);

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
    }

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType deathType) { }
    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }
    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }
    public virtual void PointReachedEvent(Vector3 position, BaseTask? task) { }
    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle) { }
    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }
    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }
    public virtual void GetLevelEvent(int level) { }
    public virtual void GetShopEvent() { }
    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }
    public virtual void BuyItemEvent(GameItem item) { }

    public virtual string? TaskStatus() => TaskText;

    public virtual Transform? TaskTarget() => Target;

    protected static void StartDialog(string? dialog) => Qwest.StartSelectedDialog(dialog);

    protected void MoveOn() => CurrentQwest?.MoveToTask(NextTask);

    protected void FallBack() => CurrentQwest?.MoveToTask(PrevTask);
}
