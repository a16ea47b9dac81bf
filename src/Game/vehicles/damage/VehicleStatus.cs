using Game.Character;
using Game.Effects;
using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// A vehicle's health, on the child that holds its collider. It smokes as it weakens, burns down at the end, and blows up.
/// Its faction is its driver's.
/// </summary>
public partial class VehicleStatus : HitEntity
{
    /// <summary>Health lost in each second of burning.</summary>
    const float BurnDamage = 10;

    /// <summary>Its driver cannot be hit through it.</summary>
    public bool IsArmored;

    /// <summary>Colliders on other objects that the camera must see through while it is driven.</summary>
    public List<Collider> AdditionalColliders = [];

    /// <summary>Has a phase for each grade of damage.</summary>
    [SelectiveString] public string EngineFireVisualEffect = EffectNames.CarFire;
    public Transform? EngineFirePoint;

    /// <summary>A parked car's collider is stretched upright by this share, and lowered by as many metres. 1 means never.</summary>
    public float CoverWheelsHeightFactor = 1;

    readonly List<IgnoreCollision> cameraMarkers = [];
    Vector3 initialScale, initialPosition;
    PoolEventProcessor.PoolEvent? startAfresh;
    CharacterStat? ownHealth;

    public DrivableVehicle RootVehicle => field ??= Object.GetInParents<DrivableVehicle>()!;
    public override SceneObject? ClearedObject => RootVehicle.Object;
    public override bool IsPierceable => true;

    public string DamageGrade { get; private set; } = EffectNames.None;
    public bool IsBurning { get; private set; }
    public bool CanCoverWheels => CoverWheelsHeightFactor != 1;

    /// <summary>The share of its health that is left, to one decimal.</summary>
    public float HealthProcent => (float)Math.Round((double)Health.Current / Health.Max, 1);

    public HitEntity? GetVehicleDriver() => RootVehicle.CurrentDriver;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        if (!setUpHealth)
            return;

        PutOutFire();
        RemoveCameraIgnoreCollision();
        UpdateSmokeState();
    }

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector,
        float defenceReduction = 0, bool isCritical = false)
    {
        bool isPlayers = PlayerInteractionsManager.Current?.IsIn(RootVehicle) ?? false;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction, isCritical && isPlayers);
        if (Dead || (isPlayers && PlayerManager.Instance.Player.IsTransformer))
            return;

        UpdateSmokeState();
        if (DamageGrade == EffectPhases.DamageCritical)
            IgniteCar();
        if (!isPlayers && owner is Player)
            WorsenRelations();
    }

    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        if (IsBurning)
            RootVehicle.controller?.EnableEngine();
        PutOutFire();
    }

    public string CalculateSmokeState(float fraction) => fraction switch
    {
        > 0.7f => EffectNames.None,
        > 0.5f => EffectPhases.DamageLow,
        > 0.2f => EffectPhases.DamageMedium,

        // The last few points of health round to nothing.
        _ => fraction > 0 || Health.Current > 0 ? EffectPhases.DamageCritical : DamageGrade,
    };

    public void UpdateSmokeState()
    {
        // Most vehicles never smoke, and need no effect of their own.
        string grade = CalculateSmokeState(HealthProcent);
        if (grade != EffectNames.None || DamageGrade != EffectNames.None)
            VisualEffectsManager.Instance?.PlayPhasedEffect(EngineFireVisualEffect, EngineFirePoint ?? Transform, grade);
        DamageGrade = grade;
    }

    public void IgniteCar()
    {
        if (IsBurning || !Object.IsActive)
            return;

        IsBurning = true;
        RootVehicle.controller?.DisableEngine();
        Run(Burn());
    }

    public void WorsenRelations()
    {
        if (GetVehicleDriver() is { } driver)
            FactionsManager.Current?.PlayerAttackHuman(driver);
    }

    public void SetCameraIgnoreCollision()
    {
        cameraMarkers.Add(Object.Add<IgnoreCollision>());
        foreach (var collider in AdditionalColliders)
            cameraMarkers.Add(collider.Object.Add<IgnoreCollision>());
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in cameraMarkers)
            marker.Remove();
        cameraMarkers.Clear();
    }

    public void ChangeColliderSize(bool coverWheels)
    {
        if (!CanCoverWheels)
            return;

        float factor = coverWheels ? CoverWheelsHeightFactor : 0;
        Transform.LocalScale = initialScale + Vector3.Up * factor;
        Transform.LocalPosition = initialPosition + Vector3.Down * MathF.Abs(factor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MainCollider ??= Get<Collider>();
        (initialScale, initialPosition, ownHealth) = (Transform.LocalScale, Transform.LocalPosition, Health);

        // For a vehicle that stands in the scene, which no pool initialises.
        Health.Setup();
    }

    protected override void OnActivate()
    {
        EntityManager.Instance.Register(this);

        // Not every kind sets its health up when it is taken again, so the wreck of one life must not carry into the next.
        if (Object.GetInParents<DrivableVehicle>() is { } vehicle)
            PoolManager.Current?.AddBeforeReturnEvent(vehicle.Object, startAfresh ??= _ => StartAfresh());
    }

    IEnumerable<Wait> Burn()
    {
        while (!Dead)
        {
            OnHit(DamageType.Instant, null, BurnDamage, Transform.Position, Transform.Up);
            yield return Wait.Seconds(1);
        }
    }

    void StartAfresh()
    {
        Dead = false;
        PutOutFire();

        // The car of a robot lends the robot's own health while it is the car, and must not heal the robot as it goes.
        if (Health == ownHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
        UpdateSmokeState();
    }

    void PutOutFire()
    {
        StopRoutines();
        IsBurning = false;
    }
}
