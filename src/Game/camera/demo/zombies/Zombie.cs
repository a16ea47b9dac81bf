/*
 * Turns the state chosen by EnemyAI into a blend value for the animator and a ground speed.
 * UpdateAnimState eases speed towards a target between 0 and 1, and agentSpeed is derived from it
 * for EnemyAI's movement.
 */
namespace Game.Character.Demo;

/// <summary>A walker that shambles, half of them limping, and breaks into a run once hurt.</summary>
public sealed class Zombie : EnemyAI
{
    const float Easing = 5, SlowGait = 2, FastGait = 7, Shamble = 0.5f;

    static readonly AnimatorId Speed = nameof(Speed), Injured = nameof(Injured), Dying = "Die";

    Animator animator = null!;
    bool injured;
    float speed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator = Require<Animator>();
        animator.ApplyRootMotion = false;
        // Drawn once, so a zombie keeps its gait for life.
        injured = Dice.Shared.Value < 0.5f;
    }

    protected override void UpdateAnimState()
    {
        agent.IsStopped = animState is AnimationState.Idle or AnimationState.Dead;
        targetSpeed = animState switch
        {
            AnimationState.Walk or AnimationState.Attack => Shamble,
            AnimationState.Run => 1,
            _ => 0,
        };
        speed = Maths.Lerp(speed, targetSpeed, Time.Delta * Easing);
        // Two slopes, one for each gait: a speed of 0.25 gives 2 × 0.25 = 0.5, and a full 1 gives
        // 0.5 + 0.5 × 7 = 4.
        agentSpeed = speed <= Shamble ? SlowGait * speed : Shamble + (speed - Shamble) * FastGait;
        animator.SetFloat(Speed, speed);
        animator.SetBool(Injured, injured);
    }

    protected override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.ZombieKilled();
        animator.SetBool(Dying, true);
    }
}
