using Game.Character;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// Seats the rider of a bicycle and animates them from the ride: the rider's own skeleton is handed to the bicycle's animator
/// once it has been eased onto the saddle, and the controls come alive when the rider has sat down.
/// </summary>
public sealed class BikeAnimatorController : Component, IInitable
{
    static readonly AnimatorId Steer = nameof(Steer), Direction = nameof(Direction), Speed = nameof(Speed), Revers = nameof(Revers);
    static readonly AnimatorId Enter = nameof(Enter), Sit = nameof(Sit);

    const float maxAnimatorSpid = 4;

    /// <summary>Seconds for which the rider's hips are eased onto the saddle.</summary>
    const float tweakingTimeout = 0.3f;

    /// <summary>Seconds from putting a foot over to sitting down.</summary>
    public float TimeToSit = 0.6f;

    public bool sit;

    Animator? animator;
    BikeController? bikeController;
    PlayerInteractionsManager? interactions;
    bool isTweaking;
    float tweakingTimer;

    public void Init(Animator bikeAnimator)
    {
        tweakingTimer = 0;
        interactions = PlayerInteractionsManager.Current;
        bikeController = Get<BikeController>();
        bikeController?.crashed = true;
        animator = bikeAnimator;
        animator.Enabled = true;
    }

    void IInitable.Init() { }

    public void DeInit()
    {
        CancelCalls(SitDown);
        StopRoutines();
        animator?.Rebind();
        animator?.Enabled = false;
        (animator, sit, isTweaking) = (null, false, false);
    }

    protected override void OnFrame()
    {
        if (animator is null || bikeController is null)
            return;

        if (interactions is { inVehicle: true } && !sit)
        {
            sit = true;
            Run(Seating());
        }
        animator.SetFloat(Steer, (bikeController.steerInput + 1) * 0.5f);
        animator.SetInteger(Direction, (int)bikeController.MotorInput);
        animator.SetFloat(Speed, bikeController.Speed * maxAnimatorSpid / bikeController.maxSpeed);
        animator.SetBool(Revers, bikeController.reversing);
    }

    protected override void OnAfterFrame()
    {
        if (!isTweaking || interactions is null)
            return;

        tweakingTimer += Time.Delta;
        interactions.PoseInSeat(tweakingTimer);
        if (tweakingTimer < tweakingTimeout)
            return;

        interactions.SwitchSkeletons(on: true, isAnimatorRebind: true);
        (tweakingTimer, isTweaking) = (0, false);
    }

    IEnumerable<Wait> Seating()
    {
        isTweaking = true;
        yield return Wait.Seconds(tweakingTimeout + 2 * Time.Delta);
        animator?.SetBool(Enter, true);
        CallAfter(TimeToSit, SitDown);
    }

    void SitDown()
    {
        animator?.SetBool(Sit, true);
        bikeController?.crashed = false;
    }
}
