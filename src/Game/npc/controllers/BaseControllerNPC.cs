namespace Game.Enemy;

/// <summary>One way for an NPC to behave. It is pooled, and rides under whichever NPC has borrowed it.</summary>
public abstract class BaseControllerNPC : Component
{
    /// <summary>Seconds in which the last controller's pose gives way to this one's.</summary>
    const float TakeOverSeconds = 0.25f;

    /// <summary>What the NPC's animator plays under this controller.</summary>
    public StateMachine? AnimatorWithController;

    protected bool leftBlocked, rightBlocked, frontBlocked;

    public BaseNPC? CurrentControlledNpc { get; private set; }

    public bool IsInited => CurrentControlledNpc is not null;

    /// <summary>On the speed at which the clips carry the body.</summary>
    public virtual float MoveSpeedMultiplier => 1;

    /// <summary>For code that runs only while it is in use.</summary>
    protected BaseNPC Npc => CurrentControlledNpc!;

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        DropSensorStatus();
        if (AnimatorWithController is not null)
            controlledNPC.NPCAnimator.FadeTo(AnimatorWithController, TakeOverSeconds);
    }

    public virtual void DeInit() => CurrentControlledNpc = null;

    public virtual void ChangeWaitState(WaitingType waitType) { }

    /// <summary>The NPC's animator has posed it, and takes requests to look and to reach.</summary>
    public virtual void SolveLimbs(Animator animator) { }

    public void UpdateSensorInfo(NPCCollisionSensor.HumanoidSensorType type)
    {
        frontBlocked |= type == NPCCollisionSensor.HumanoidSensorType.Front;
        rightBlocked |= type == NPCCollisionSensor.HumanoidSensorType.Right;
        leftBlocked |= type == NPCCollisionSensor.HumanoidSensorType.Left;
    }

    public void DropSensorStatus() => leftBlocked = rightBlocked = frontBlocked = false;
}
