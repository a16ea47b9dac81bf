/*
 * Drives a worm's clips and pace from the state that EnemyAI picks. EnemyAI's frame update calls
 * UpdateAnimState while the worm lives, which chooses a clip and a target speed and eases
 * agentSpeed, the pace at which EnemyAI then moves the body. Clips go through Play, which fades
 * between machines kept in one shared table.
 */
namespace Game.Character.Demo;

/// <summary>A worm from underground that slithers after the player and bites, with one clip for each thing that it does.</summary>
public sealed class CaveWorm : EnemyAI
{
    const float Easing = 5, Slither = 2, Bite = 0.5f, CrossFadeSeconds = 0.25f;

    /// <summary>A one-state machine for each clip, shared by every worm that plays it.</summary>
    static readonly Dictionary<AnimationClip, StateMachine> Players = [];

    public required AnimationClip ClipIdle, ClipMove, ClipAttack, ClipDead;

    Animator animator = null!;
    AnimationClip? playing;
    float speed;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator = Require<Animator>();
        animator.ApplyRootMotion = false;
        Play(ClipIdle);
    }

    protected override void UpdateAnimState()
    {
        switch (animState)
        {
            case AnimationState.Idle:
                Play(ClipIdle);
                agent.IsStopped = true;
                targetSpeed = 0;
                break;
            case AnimationState.Walk:
                Play(ClipMove);
                targetSpeed = Slither;
                break;
            case AnimationState.Attack:
                Play(ClipAttack);
                targetSpeed = Bite;
                break;
        }
        // Closes part of the gap each frame: with a delta of 0.02 s a tenth of it, so from 0
        // towards 2 the first step gives 0.2.
        speed = Maths.Lerp(speed, targetSpeed, Time.Delta * Easing);
        agentSpeed = speed;
    }

    protected override void OnDie()
    {
        base.OnDie();
        Play(ClipDead);
        ZombieHUD.Instance?.WormKilled();
    }

    void Play(AnimationClip clip)
    {
        // UpdateAnimState asks for its clip every frame, so without this check the fade would
        // start over each time.
        if (playing == clip)
            return;

        playing = clip;
        if (!Players.TryGetValue(clip, out var machine))
        {
            machine = Players[clip] = new StateMachine(clip.Skeleton);
            machine.Base.Add(clip.Name, clip);
        }
        animator.FadeTo(machine, CrossFadeSeconds);
    }
}
