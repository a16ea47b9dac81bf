using Game.Character.Extras;
using Game.Weapons;

namespace Game.Character.CharacterController;

/// <summary>
/// Drives a humanoid's motor from clicks instead of a stick: a click on the ground sets where to walk, a click by an enemy
/// sends the character to attack it, and with the RPG preset the stick sets a point some way ahead.
/// </summary>
public sealed class AIController : Component
{
    /// <summary>The marker's colour on an enemy; on a destination it is white.</summary>
    public static readonly Colour EnemyMark = new(1, 0, 0);

    const float EnemyPickRadius = 2, StickReach = 10, ArrivedSquared = 1, EnemyLookHeight = 1.6f;

    /// <summary>Metres from the enemy within which the character attacks.</summary>
    public float AttackDistance = 5;

    /// <summary>Metres that a new destination must lie from the current one to be taken.</summary>
    public float TargetChangeTolerance = 1;

    /// <summary>Kept with the settings; the motor's own speeds apply.</summary>
    public float Speed = 100;

    /// <summary>Height above the ground of the point looked at while walking, in metres.</summary>
    public float TargetLookOffset = 1.4f;

    NavAgent agent = null!;
    AnimationController animController = null!;
    Vector3 targetPos;
    InputManager inputManager = null!;
    Human human = null!;
    InputFilter velocityFilter = null!;
    HitEntity? enemyTarget;
    WeaponController? weapons;
    bool attackEnemy, stickMove;

    public HitEntity? EnemyTarget => enemyTarget.OrNull();
    public Vector3 TargetPos => targetPos;

    public void Activate(bool status)
    {
        Enabled = agent.Enabled = status;
        targetPos = Transform.Position;
    }

    public void UpdateInput()
    {
        if (human.Remote || human.IsDead)
            return;

        if (inputManager.GetInput(InputType.WaypointPos) is { Valid: true } click)
        {
            var point = click.As<Vector3>();
            enemyTarget = EntityManager.Instance.Find(point, EnemyPickRadius, Player.Tag);
            SetTarget(point);
            stickMove = false;
            return;
        }

        if (inputManager.GetInputPresetCurrent()?.PresetType == InputPreset.RPG && inputManager.GetInput(InputType.Move) is { Valid: true } move)
        {
            var stick = move.As<Vector2>();
            var view = CameraManager.Instance.ViewCamera.Transform;
            var forward = (view.Forward with { Y = 0 }).Normalized;
            stickMove = true;
            SetTarget(Transform.Position + (stick.Y * forward + stick.X * view.Right) * StickReach);
        }
    }

    public void SetTarget(Vector3 target)
    {
        if (Vector3.Distance(target, targetPos) <= TargetChangeTolerance)
            return;

        targetPos = target;
        agent.SetDestination(target);
        if (EnemyTarget is null && !stickMove)
            RTSProjector.Instance?.Project(target, Colour.White);
    }

    public void UpdateEnemyTarget()
    {
        attackEnemy = false;
        if (EnemyTarget is not { } enemy)
            return;

        RTSProjector.Instance?.Project(enemy.Transform.Position, EnemyMark);
        if (enemy.IsDead)
        {
            enemyTarget = null;
            agent.ResetPath();
            return;
        }
        attackEnemy = Vector3.DistanceSquared(Transform.Position, enemy.Transform.Position) < AttackDistance * AttackDistance;
    }

    /// <summary>The direction averaged over the last frames, flat on the ground.</summary>
    public Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.AddSample(new(v.X, v.Z));
        var averaged = velocityFilter.GetValue();
        return new Vector3(averaged.X, 0, averaged.Y).Normalized;
    }

    protected override void OnCreate()
    {
        agent = Require<NavAgent>();
        agent.Enabled = true;
        animController = Require<AnimationController>();
        inputManager = InputManager.Instance;
        human = Require<Human>();
        weapons = Get<WeaponController>();
        velocityFilter = new(10, 1);
        targetPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        UpdateInput();
        UpdateEnemyTarget();

        var position = Transform.Position;
        var move = Vector3.Zero;
        float stickValue = 0;
        var look = position + Transform.Forward + Vector3.Up * TargetLookOffset;
        if (agent.HasPath)
        {
            if (attackEnemy && EnemyTarget is { } enemy)
            {
                weapons?.Attack(enemy);
                agent.IsStopped = true;
                move = SmoothVelocityVector((look - position).Normalized);
                look = enemy.Transform.Position + Vector3.Up * EnemyLookHeight;
            }
            else if (Vector3.DistanceSquared(position, agent.Destination) > ArrivedSquared)
            {
                move = SmoothVelocityVector((agent.SteeringTarget - position).Normalized);
                stickValue = 1;
                look = position + move + Vector3.Up * TargetLookOffset;
            }
        }

        bool reset = inputManager.GetInput(InputType.Reset, false);
        if (reset)
        {
            CameraManager.Instance.ResetCameraMode();
            human.Resurrect();
        }

        animController.Move(new AnimationController.Input
        {
            camMove = move,
            inputMove = new(0, stickValue, 0),
            lookPos = look,
            die = human.IsDead,
            reset = reset,
            smoothAimRotation = true,
        });
    }
}
