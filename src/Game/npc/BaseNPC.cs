using Game.Character;
using Game.GlobalComponent;
using Game.Traffic;

namespace Game.Enemy;

/// <summary>
/// The root of a pooled person other than the player. It has no behaviour of its own: it borrows one controller at a time, and
/// decides which when it is alarmed. Its status comes before it among the components, since a new life forgets all listeners.
/// </summary>
public class BaseNPC : Component, IInitable
{
    public enum NPCControllerType
    {
        None = -1,
        Simple,
        Smart,
        Pedestrian,
        Runner,
        Waiting,
        VehicleInteractions,
    }

    public sealed record NPCControllerLink(NPCControllerType ControllerType, Template<BaseControllerNPC> Controller);

    /// <summary>Seconds of a new life in which it may stand outside the active sectors.</summary>
    const float ToCheckSectorTime = 1;

    /// <summary>Of seven frightened cowards, this many run. The others dance.</summary>
    const int RunnersInSeven = 5;

    public required NPCControllerLink[] Controllers;

    /// <summary>The controller that it starts with, and calms down to.</summary>
    public NPCControllerType QuietControllerType;
    public required RigidBody NPCRigidbody;
    public required Animator NPCAnimator;
    public required SceneObject RootModel;
    public required SpecificNPCLinks SpecificNpcLinks;
    public required BaseStatusNPC StatusNpc;
    public TalkingObject? NPCPhrases;
    public WaterSensor? WaterSensor;

    /// <summary>While set, it keeps the controller that it has, whatever is asked for.</summary>
    public bool BlockChangeController;

    readonly SlowUpdateProc slowUpdateProc;
    float toCheckSectorTimer;

    public BaseNPC() => slowUpdateProc = new(CheckSector, updateTime: 1);

    /// <summary>The first target of its next fight.</summary>
    public HitEntity? LastDesturber { get => field.OrNull(); set; }

    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;
    public BaseControllerNPC? CurrentController { get; private set; }

    public bool IsCoward => SpecificNpcLinks.SmartActionType == ActionType.Coward;

    public virtual void Init()
    {
        // Someone who died in a car went back to the pool with the clips uncoupled from the body.
        NPCAnimator.ApplyRootMotion = true;
        LastDesturber = null;
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit()
    {
        BlockChangeController = false;
        ReleaseController();
    }

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (FactionsManager.Instance.GetRelations(disturber.Faction, StatusNpc.Faction) != Relations.Friendly)
            ReactTo(disturber);
    }

    /// <summary>
    /// Fight or flight, whoever's side the disturber is on. A coward caught in the road always runs: one that stood there
    /// would block the traffic for good, since a car waits for whatever stands in its way.
    /// </summary>
    public void ReactTo(HitEntity? disturber)
    {
        if (!IsCoward)
            Confront(disturber);
        else if (Dice.Shared.Range(0, 7) < RunnersInSeven || TrafficManager.Current?.IsOnCarriageway(Transform.Position) == true)
            RunFrom(disturber);
        else
            WaitAs(WaitingType.Funky);
    }

    /// <summary>Stands aiming at someone until there is room for one more in the fight.</summary>
    public void Confront(HitEntity? disturber)
    {
        LastDesturber = disturber;
        if (CurrentControllerType == NPCControllerType.Smart)
            return;

        WaitAs(WaitingType.FakeAiming);
        TrafficManager.Current?.EnrollSmartSlotQueue(this);
    }

    public void RunFrom(HitEntity? disturber)
    {
        ChangeController(NPCControllerType.Runner, out var controller);
        (controller as RunnerHumanoidController)?.Disturber = disturber;
    }

    public void WaitAs(WaitingType waitType)
    {
        ChangeController(NPCControllerType.Waiting, out var controller);
        controller?.ChangeWaitState(waitType);
    }

    public void ChangeController(NPCControllerType newControllerType) => ChangeController(newControllerType, out _);

    /// <param name="controller">The one in charge afterwards, which is of another kind if the change was blocked.</param>
    public virtual void ChangeController(NPCControllerType newControllerType, out BaseControllerNPC? controller)
    {
        if (newControllerType != CurrentControllerType && !BlockChangeController)
        {
            ReleaseController();
            CurrentController = PoolManager.Instance.GetFromPool(TemplateOf(newControllerType), Transform.Position, Transform.Rotation);
            CurrentController.Transform.SetParent(Transform);
            CurrentController.Init(this);
            CurrentControllerType = newControllerType;
        }
        controller = CurrentController;
    }

    /// <summary>Leaves it with no controller. The animator plays on as it was last told.</summary>
    public void ReleaseController()
    {
        if (CurrentController is not { } controller)
            return;

        (CurrentController, CurrentControllerType) = (null, NPCControllerType.None);
        controller.DeInit();
        PoolManager.Instance.ReturnToPool(controller);
    }

    public void TryTalk(TalkingObject.PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    protected override void OnCreate() => WaterSensor ??= Object.GetInChildren<WaterSensor>();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnRootMotion()
    {
        if (!NPCAnimator.ApplyRootMotion || NPCRigidbody.IsKinematic)
            return;

        var stride = NPCAnimator.Velocity * (CurrentController?.MoveSpeedMultiplier ?? 1);
        NPCRigidbody.Velocity = stride with { Y = NPCRigidbody.Velocity.Y };
    }

    protected override void OnSolveLimbs() => CurrentController?.SolveLimbs(NPCAnimator);

    Template<BaseControllerNPC> TemplateOf(NPCControllerType type)
    {
        foreach (var link in Controllers)
        {
            if (link.ControllerType == type)
                return link.Controller;
        }
        throw new InvalidOperationException($"Controller type '{type}' for NPC '{Name}' not assigned!");
    }

    void CheckSector()
    {
        if (toCheckSectorTimer > 0)
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
        else if (SectorManager.Current?.IsInActiveSector(Transform.Position) == false)
            PoolManager.Instance.ReturnToPool(Object);
    }
}
