/*
 * Runs the life of an enemy: chase, blows, death and removal of the corpse. Each frame OnFrame
 * lets the subclass turn animState into animation and agentSpeed through UpdateAnimState, then
 * attacks if the player is near, or else moves along the agent's path and picks the state for the
 * next frame. OnPhysicsStep turns an attacker towards its target. OnDie switches the body off,
 * after which OnFrame only times the corpse.
 */
using Game.Character.CharacterController;

namespace Game.Character.Demo;

/// <summary>
/// An enemy of the demonstration that walks up to the player and hits them every so often. It grows angry when hurt, and
/// leaves its corpse for a while, unless there are many.
/// </summary>
public abstract class EnemyAI : HitEntity
{
    const float CorpseSeconds = 5, TurnRate = 10, Damage = 10;
    const int MostCorpses = 10;

    public enum AnimationState { Idle, Walk, Run, Attack, Dead }

    /// <summary>
    /// Shared by all enemies: OnDie raises it and the removal of a corpse lowers it.
    /// </summary>
    static int corpseCounter;

    public float AttackDistance = 2;

    /// <summary>Seconds between blows.</summary>
    public float AttackTimeout = 1;

    public bool Aggresive;

    protected NavAgent agent = null!;
    protected AnimationState animState;
    protected float targetSpeed, agentSpeed;

    float attackTimer, deadTimeout;
    HitEntity? player;
    InputFilter velocityFilter = null!;

    public AnimationState State => animState;

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        // Makes OnFrame choose Run over Walk from now on, since nothing in this class clears it.
        Aggresive = true;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical);
    }

    protected override void OnFirstFrame()
    {
        Initialization();
        agent = Require<NavAgent>();
        animState = AnimationState.Idle;
        player = EntityManager.Instance.Player;
        velocityFilter = new(10, 1);
    }

    protected override void OnFrame()
    {
        if (Dead)
        {
            deadTimeout += Time.Delta;
            // Both conditions must hold. With 11 corpses the first to pass 5 seconds goes, which
            // leaves 10, and those stay until another enemy dies.
            if (deadTimeout > CorpseSeconds && corpseCounter > MostCorpses)
            {
                corpseCounter--;
                Object.Destroy();
            }
            return;
        }

        // Set before UpdateAnimState, so that a lost or dead player idles the enemy in this same
        // frame.
        if (player.OrNull() is not { Dead: false })
            animState = AnimationState.Idle;
        UpdateAnimState();
        if (player.OrNull() is not { Dead: false } living)
            return;

        var position = Transform.Position;
        if (Vector3.Distance(position, living.Transform.Position) <= AttackDistance)
        {
            animState = AnimationState.Attack;
            agent.IsStopped = true;
            // The timer keeps its value when the player steps out of range: after 0.6 s of a 1 s
            // timeout, the blow lands 0.4 s after the return.
            attackTimer += Time.Delta;
            if (attackTimer >= AttackTimeout)
            {
                attackTimer = 0;
                living.OnHit(DamageType.Bullet, this, Damage, position + Transform.Forward + Vector3.Up * 0.5f, Vector3.Zero);
            }
            return;
        }

        agent.IsStopped = false;
        agent.SetDestination(living.Transform.Position);
        if (!agent.HasPath)
        {
            animState = AnimationState.Idle;
            return;
        }

        animState = Aggresive ? AnimationState.Run : AnimationState.Walk;
        // Height is dropped to keep the step level, and a zero vector is not normalised because it
        // has no direction.
        var way = (agent.SteeringTarget - position) with { Y = 0 };
        var direction = way == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(way);
        velocityFilter.AddSample(new(direction.X, direction.Z));
        var averaged = velocityFilter.GetValue();
        // The position follows the averaged direction, which softens corners, while the rotation
        // below takes the unaveraged one.
        Transform.Position = position + new Vector3(averaged.X, 0, averaged.Y) * (agentSpeed * Time.Delta);
        if (direction != Vector3.Zero)
            Transform.Rotation = Quaternion.Look(direction);
    }

    protected override void OnPhysicsStep()
    {
        // OnFrame returns before its own turning while attacking, so the enemy is kept facing the
        // player here.
        if (animState != AnimationState.Attack || player.OrNull() is not { } target)
            return;

        var toPlayer = (target.Transform.Position - Transform.Position) with { Y = 0 };
        if (toPlayer != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Look(toPlayer), Time.Delta * TurnRate);
    }

    protected override void OnDie()
    {
        base.OnDie();
        animState = AnimationState.Dead;
        if (MainCollider is { } body)
            body.Enabled = false;
        agent.Enabled = false;
        corpseCounter++;
        deadTimeout = 0;
    }

    /// <summary>
    /// Called each frame while alive. An implementation has to set agentSpeed, which starts at 0,
    /// or the enemy stays in place.
    /// </summary>
    protected abstract void UpdateAnimState();
}
