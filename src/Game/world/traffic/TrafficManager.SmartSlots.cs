/*
 * Rations the smart controller among NPCs through a first-come queue and a count of slots in use.
 * Enrolled NPCs wait until the frame update takes them from the front and switches their
 * controller. A slot is counted only once that switch succeeds, and is given back when the pool
 * takes the controller, so the count follows controllers, not NPCs.
 */
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Traffic;

// Only a few NPCs fight at once. The others queue for a place.
public sealed partial class TrafficManager
{
    public int MaxCountSmartControllers = 5;
    public int SmartSwitchingPerFrame = 3;
    public bool DebugShowMessages;

    readonly List<BaseNPC> smartSlotQueue = [];

    public int CurrentSmartControllersCount { get; private set; }

    public void EnrollSmartSlotQueue(BaseNPC? npc)
    {
        if (DebugShowMessages)
            Log.Info("Занял очередь");
        if (!npc.Exists() || npc.CurrentControllerType == BaseNPC.NPCControllerType.Smart || smartSlotQueue.Contains(npc))
            return;

        smartSlotQueue.Add(npc);
        // An NPC that goes back to the pool while waiting must not be granted a slot later. Once
        // it has left the queue, the removal finds nothing and does no harm.
        PoolManager.Instance.AddBeforeReturnEvent(npc, LeaveSmartSlotQueue);
    }

    protected override void OnFrame() => ProceedSmartSlots();

    void ProceedSmartSlots()
    {
        // Missing NPCs and failed switches use up a turn but no slot. With 4 of 5 slots taken and
        // three NPCs waiting, one is granted and the loop stops.
        for (int i = 0; i < SmartSwitchingPerFrame && smartSlotQueue.Count > 0 && CurrentSmartControllersCount < MaxCountSmartControllers; i++)
        {
            var npc = smartSlotQueue[0];
            smartSlotQueue.RemoveAt(0);
            if (npc.Exists())
                GrantSmartSlot(npc);
        }
    }

    void GrantSmartSlot(BaseNPC npc)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController fighter)
            return;

        fighter.InitBackToDummyLogic();
        fighter.AddPersonalTarget(npc.LastDesturber);
        CurrentSmartControllersCount++;
        LogSmartSlots("Взял слот");

        // The controller goes back whether the NPC calms down, runs, dies or is left behind.
        PoolManager.Instance.AddBeforeReturnEvent(fighter, FreeSmartSlot);
    }

    void FreeSmartSlot(SceneObject controller)
    {
        CurrentSmartControllersCount--;
        LogSmartSlots("Освободил слот");
    }

    void LeaveSmartSlotQueue(SceneObject npc) => smartSlotQueue.Remove(npc.Require<BaseNPC>());

    void LogSmartSlots(string what)
    {
        if (DebugShowMessages)
            Log.Info($"{what}; {CurrentSmartControllersCount}/{MaxCountSmartControllers}");
    }
}
