using Game.Vehicle;
using Parameter = Game.Character.HumanParameters;

namespace Game.Character.CharacterController;

// The animations of getting in and out, during which the motor leaves the body alone.
public sealed partial class AnimationController
{
    /// <summary>The share of the playing clip after which a get-out is over.</summary>
    const float ExitTimeMultipler = 0.7f;

    /// <summary>Added to the vehicle's type to name its get-out animation.</summary>
    const int GetOutOffset = 100;

    /// <summary>The get-in clip has reached the point from which the skeleton is eased into the seat.</summary>
    public bool tweakStart;

    public bool IsGettingInOrOut { get; private set; }

    public static void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.SetActive(!on);

    public void StartTweak() => tweakStart = true;

    public void SetGetInTrigger(VehicleType vehicleType)
    {
        MainAnimator?.SetInteger(Parameter.VehicleType, (int)vehicleType);
        MainAnimator?.SetTrigger(Parameter.GetIn);
    }

    public void GetInOutVehicle(VehicleType vehicleType, bool isGettingIn, bool force, bool isLeft, bool jump, bool jumpInAir)
    {
        if (MainAnimator is not { } animator)
            return;

        animator.SetBool(Parameter.CharacterLeftFromVehicle, isLeft);
        animator.SetBool(Parameter.JumpOut, jump);
        if (isGettingIn || !jump)
            animator.SetBool(Parameter.ForceGet, force);
        else if (jumpInAir)
            animator.SetBool(Parameter.OnGround, false);

        if (isGettingIn)
            SetGetInTrigger(vehicleType);
        else
            GetOut(animator, vehicleType);
    }

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        if (MainAnimator is not { } animator)
            return;

        animator.SetInteger(Parameter.VehicleType, (int)vehicleType);
        animator.SetBool(Parameter.ForceGet, force);
        animator.SetBool(Parameter.DeadInCar, driverDead);
        animator.SetTrigger(Parameter.StartInCar);
        AwaitExit();
    }

    public void ExitAnimStart()
    {
        if (!IsGettingInOrOut)
            Get<Player>()?.Enabled = false;
        IsGettingInOrOut = true;
    }

    public void ExitAnimEndDelay(float delay) => CallAfter(delay, ExitAnimEnd);

    /// <summary>For a caller that ends the exit itself.</summary>
    public void CancelExitAnimEnd()
    {
        CancelCalls(TimeExit);
        CancelCalls(ExitAnimEnd);
    }

    public void ExitAnimEnd()
    {
        if (!IsGettingInOrOut || player is null)
            return;

        player.Enabled = coll.Enabled = true;
        player.ShowWeapon();
        if (!player.IsTransformer)
            player.Transform.SetParent(null);
        player.ResetRotation();
        IsGettingInOrOut = false;
    }

    void GetOut(Animator animator, VehicleType vehicleType)
    {
        animator.SetInteger(Parameter.VehicleType, (int)vehicleType + GetOutOffset);
        animator.SetTrigger(Parameter.GetOut);
        if (animator.Object.IsActive)
            AwaitExit();
    }

    void AwaitExit()
    {
        IsGettingInOrOut = true;
        CallAfter(2 * Time.Step, TimeExit);
    }

    /// <summary>By the exit's own clip, once that has started: after an instant seat, the one before it is a long idle.</summary>
    void TimeExit() => ExitAnimEndDelay(MainAnimator?.NextState(BaseLayer).Clip?.Length * ExitTimeMultipler ?? Time.Delta);
}
