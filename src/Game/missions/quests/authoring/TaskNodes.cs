/*
 * Describes kinds of quest task as nodes that an author fills in, and turns each into the runtime
 * task that the quest plays. QwestNode calls ToPo on each child first and ProceedTaskLinks
 * afterwards, because links can be resolved only once all tasks exist. ToPo copies the node's own
 * fields, and Common adds those that TaskNode holds. A field added to a node reaches the task only
 * if its ToPo copies it.
 */
using Game.Character;
using Game.Vehicle;
using Game.Weapons;

namespace Game.GlobalComponent.Qwest;

public sealed class ReachPointTaskNode : TaskNode
{
    public Transform? PointPosition;
    public float AdditionalPointRadius;

    /// <summary>
    /// The task gets a position and not the Transform, so moving the point later takes effect only
    /// after a new conversion.
    /// </summary>
    public override BaseTask ToPo() =>
        Common(new ReachPointTask { PointPosition = PlaceOf(PointPosition), AdditionalPointRadius = AdditionalPointRadius });
}

public class DriveToPointTaskNode : TaskNode
{
    public Transform? PointPosition;
    public VehicleList VehicleName;

    /// <summary>Metres.</summary>
    public float PointRadius = 2;
    public VehicleType VehicleType = VehicleType.Any;

    public override BaseTask ToPo() => Common(new DriveToPointTask
    {
        PointPosition = PlaceOf(PointPosition),
        SpecificVehicleName = VehicleName,
        PointRadius = PointRadius,
        VehicleType = VehicleType,
    });
}

public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    /// <summary>Metres between the vehicle and the point at most.</summary>
    public float LeaveRange = 10;
    public string? AtPointDialog;

    /// <summary>
    /// Repeats the fields of the base node, since the base ToPo would make a plain
    /// DriveToPointTask.
    /// </summary>
    public override BaseTask ToPo() => Common(new LeaveACarAtPointTask
    {
        PointPosition = PlaceOf(PointPosition),
        SpecificVehicleName = VehicleName,
        PointRadius = PointRadius,
        VehicleType = VehicleType,
        Range = LeaveRange,
        AtPointDialog = AtPointDialog,
    });
}

public sealed class StealAVehicleTaskNode : TaskNode
{
    public VehicleList VehicleName;
    public VehicleType VehicleType = VehicleType.Any;
    public int MarksCount;
    public string? MarksType;

    /// <summary>
    /// No position is passed on, so it does not matter to the task where the node stands.
    /// </summary>
    public override BaseTask ToPo() => Common(new StealAVehicleTask
    {
        SpecificVehicleName = VehicleName,
        VehicleType = VehicleType,
        countVisualMarks = MarksCount,
        markVisualType = MarksType,
    });
}

public sealed class CounterTaskNode : TaskNode
{
    public int Counts;
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => Common(new CounterTask { TaskChecksCount = Counts });

    /// <summary>
    /// Adds a third link to the two of the base. The cast holds because QwestNode pairs each node
    /// with the task that its own ToPo made. With children A, B and this counter, a ReturnTask of A
    /// has index 0 and resolves to tasks[0]; a node outside the quest throws.
    /// </summary>
    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        base.ProceedTaskLinks(task, tasks, nodes);
        ((CounterTask)task).ReturnTask = Resolve(ReturnTask, tasks, nodes);
    }
}

public sealed class CollectItemTaskNode : TaskNode
{
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;
    public int MarksCount = 2;
    public string MarksTypeNPC = "Kill", MarksTypePickUp = "Pickup";

    public override BaseTask ToPo() => Common(new CollectItemsTask
    {
        InitialCountToCollect = ItemCount,
        PickupType = QwestPickupType,
        TargetFaction = TagetFaction,
        MarksCount = MarksCount,
        MarksTypeNPC = MarksTypeNPC,
        MarksTypePickUp = MarksTypePickUp,
    });
}

public sealed class MassacreTaskNode : TaskNode
{
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public int MarksCount = 5;
    public string MarksTypeNPC = "Kill";

    /// <summary>
    /// The weapon goes over as a plain number, without a lookup, so a wrong ID does not show during
    /// conversion.
    /// </summary>
    public override BaseTask ToPo() => Common(new MassacreTask
    {
        WeaponItemID = WeaponItemID,
        RequiredVictimsCount = RequiredVictimsCount,
        MarksCount = MarksCount,
        MarksTypeNPC = MarksTypeNPC,
    });
}

public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() => Common(new ComboTask
    {
        WeaponDependent = WeaponDependent,
        RequiredWeapon = RequiredWeapon,
        RequiredComboCount = RequiredComboCount,
    });
}

public sealed class BuyGameItemTaskNode : TaskNode
{
    public int ItemID;
    public int AddMoneyBeforeStartTask;
    public bool InGems;

    /// <summary>
    /// Conversion pays nothing; the amount is only stored in the task.
    /// </summary>
    public override BaseTask ToPo() =>
        Common(new BuyGameItemTask { ItemID = ItemID, AddMoneyBeforeStartTask = AddMoneyBeforeStartTask, InGems = InGems });
}
