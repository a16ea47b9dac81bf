namespace Game.Character;

/// <summary>Someone to practise on, who stands still and falls like anyone else. Some time after dying it is back on its mark.</summary>
public sealed class TargetFigure : Human
{
    public float SecondsDead = 8;

    Pose mark;
    SceneObject? ownRagdoll;

    /// <summary>Unhurt and upright, wherever it was.</summary>
    public void ReturnToMark()
    {
        CancelCalls();
        WakeUper?.DeInitRagdoll(mainObjectDead: Dead, callOnDieEvent: false, instantly: true);
        ClearCurrentRagdoll();
        BeginLife();
        (LastHitOwner, LastDamage, KilledByAbillity) = (null, 0, Weapons.WeaponNameList.None);

        Transform.SetPose(mark.Position, mark.Rotation);
        Object.SetActive(true);
    }

    protected override SceneObject TakeRagdoll(bool canWakeUp) => ownRagdoll ??= Ragdoll!.Spawn(active: false);

    protected override void OnFirstFrame()
    {
        mark = Transform.World;
        Initialization();
    }

    // It goes nowhere, so it has neither ground to feel nor water.
    protected override void OnPhysicsStep() { }

    protected override void OnDieSpecific()
    {
        if (CurrentRagdoll is null)
            ReplaceOnRagdoll(canWakeUp: false);
        else
            WakeUper?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        CallAfter(SecondsDead, ReturnToMark);
    }
}
