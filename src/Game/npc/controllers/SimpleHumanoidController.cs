/*
 * Turns the body towards MovePoint each frame and sets the animator's Walk flag, while the NPC's
 * root motion does the moving. Subclasses steer by setting the point in ChooseMovePoint, which
 * runs before arrival and obstacles are judged. A hit passes control to the NPC, which may swap
 * this controller for another.
 */
using Game.Character;

namespace Game.Enemy;

/// <summary>Walks to a point, or stands. It only turns the body: the clips carry it.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    /// <summary>In metres.</summary>
    public float StoppingDistance = 1;

    /// <summary>At 1, a quarter turn starts at 180 degrees a second.</summary>
    public float RotateSpeed = 1;
    public DummyNPCSensor? ObstacleSensor;

    public Vector3 MovePoint { get; private set; }
    public bool IsMoving { get; private set; }

    protected bool HasArrived => Vector3.Distance(Npc.Transform.Position, MovePoint) <= StoppingDistance;
    protected bool IsWayFree => ObstacleSensor?.CanMove != false;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        controlledNPC.NPCAnimator.SetBool(NpcParameters.Dead, false);
        (MovePoint, IsMoving) = (controlledNPC.Transform.Position, false);
        controlledNPC.StatusNpc.OnHitEvent += ChangeControllerOnHit;
    }

    public override void DeInit()
    {
        // Must come before the base call, which clears the NPC that Npc reads.
        Npc.StatusNpc.OnHitEvent -= ChangeControllerOnHit;
        base.DeInit();
    }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public void MoveToPoint(Vector3 point)
    {
        MovePoint = point;
        // Holds only until the next OnFrame, which sets the flag again from the distance and the
        // sensor.
        Npc.NPCAnimator.SetBool(NpcParameters.Walk, true);
    }

    public void StayOnPosition() => Npc.NPCAnimator.SetBool(NpcParameters.Walk, false);

    public void DieWithAnimation() => Npc.NPCAnimator.SetBool(NpcParameters.Dead, true);

    protected override void OnFrame()
    {
        if (!IsInited)
            return;

        ChooseMovePoint();
        IsMoving = !HasArrived && IsWayFree;
        if (!HasArrived)
            TurnToMovePoint();
        Npc.NPCAnimator.SetBool(NpcParameters.Walk, IsMoving);
    }

    /// <summary>Called in every frame, before the step.</summary>
    protected virtual void ChooseMovePoint() { }

    void TurnToMovePoint()
    {
        var body = Npc.Transform;
        var way = (MovePoint - body.Position).Flat.Normalized;
        // Runs from 0 when facing the point to 1 when it is straight behind. At a quarter turn it
        // is 0.5, so with speed 1 and a 0.02 s frame the step is 0.04 of 90, or 3.6 degrees. Zero
        // is kept out of the division below.
        float awayness = 0.5f - 0.5f * Vector3.Dot(way, body.Forward);
        if (way != Vector3.Zero && awayness > 0)
            body.Rotation = Maths.Slerp(body.Rotation, Quaternion.Look(way), RotateSpeed * Time.Delta / awayness);
    }

    void ChangeControllerOnHit(HitEntity? disturber)
    {
        if (CurrentControlledNpc is not { StatusNpc.Dead: false } npc)
            return;

        npc.LastDesturber = disturber;
        // May release this controller, after which Npc is null, so nothing that needs it can
        // follow.
        npc.ReactTo(disturber);
    }
}
