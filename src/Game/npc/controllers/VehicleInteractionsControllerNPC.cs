using Game.Character;
using Game.Vehicle;

namespace Game.Enemy;

/// <summary>Sees a driver out of a vehicle. Whoever asked for that places the body, and says when it is over.</summary>
public sealed class VehicleInteractionsControllerNPC : BaseControllerNPC
{
    bool lastDriverDeadStatus;

    /// <param name="force">The driver is being pulled out.</param>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        var animator = Npc.NPCAnimator;
        animator.SetInteger(HumanParameters.VehicleType, (int)vehicleType);
        animator.SetBool(HumanParameters.ForceGet, force);
        animator.SetBool(HumanParameters.DeadInCar, driverDead);
        animator.SetTrigger(HumanParameters.StartInCar);
        animator.ApplyRootMotion = false;
        (lastDriverDeadStatus, Npc.BlockChangeController) = (driverDead, true);
    }

    public void OnFinishExitAnimation()
    {
        if (CurrentControlledNpc is not { } npc)
            return;

        if (lastDriverDeadStatus)
        {
            npc.StatusNpc.Die();
            return;
        }

        (npc.NPCAnimator.ApplyRootMotion, npc.BlockChangeController) = (true, false);
        if (npc.IsCoward)
            npc.ChangeController(BaseNPC.NPCControllerType.Runner);
        else
            npc.Confront(npc.LastDesturber);
    }
}
