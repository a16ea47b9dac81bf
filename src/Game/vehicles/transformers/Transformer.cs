using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;
using Game.UI;

namespace Game.Vehicle;

/// <summary>
/// A robot that folds itself into a car and back. Its model gives way to one that plays the folding, a box grows to the car's
/// size, and the car comes from the pool at its place, sharing the robot's health. The player's robot is seated in it at once.
/// </summary>
public sealed class Transformer : Component
{
    const float relativeSpeedForHitSmallDynamic = 7, relativeSpeedForStrongHit = 30;

    /// <summary>Metres above the ground at which the roof check starts, and how far up it looks.</summary>
    const float RoofCheckLift = 0.2f, RoofCheckLength = 4;

    /// <summary>In metres: the least that the growing box is, since a box of no size cannot collide.</summary>
    const float Sliver = 0.01f;

    public static readonly AnimatorId SpeedMultipler = "SpeedMultipler", Transformating = "Transformating";

    public bool DebugLog;
    public TransformerForm currentForm;
    public required SceneObject robotModel, transformationModel;

    /// <summary>Seconds before the folding into the car starts, and seconds that the folding takes either way.</summary>
    public float timeToTPose = 0.3f, timeToTransformation = 3.54f;

    /// <summary>The robot keeps moving while it folds; otherwise it is held still.</summary>
    public bool DynamicTransformation;
    /// <summary>Its car form. A robot without one only ever comes out of a car.</summary>
    public Template<DrivableCarForTransformer>? carPrefab;

    /// <summary>The car's place from the robot's, along the robot's right, up and forward.</summary>
    public Vector3 carOffset;

    /// <summary>Grows from nothing to its authored size while the robot folds into the car.</summary>
    public required BoxCollider transformationCollider;
    public bool isPlayer;

    /// <summary>The folding clip's speed: this towards the robot, and its negative towards the car.</summary>
    public float animationDirection = 1;
    public LayerMask SpaceCheckMask;

    /// <summary>Seconds between two attempts.</summary>
    public float transformationTryCD = 1;

    Animator? mainAnimator, transformAnimator;
    AnimationController? mainController;
    BaseNPC? baseNpc;
    HitEntity owner = null!;
    DontGoThroughThings? dontGoThroughThings;
    RigidBody rb = null!;
    Vector3 trColSize, trColCenter;
    bool hasColliderSize, inited;
    float transformationStartTime, transformationTryTime = float.NegativeInfinity;

    public bool transformating { get; private set; }
    /// <summary>Its own car, or the traffic car that it hid in.</summary>
    public DrivableVehicle? car { get; private set; }

    public void Init(TransformerForm form)
    {
        if (inited)
            return;

        if (DebugLog)
            Log.Info("Заинициэйтился");
        robotModel.SetActive(true);
        currentForm = form;
        mainAnimator = Get<Animator>();
        transformAnimator = transformationModel.GetInChildren<Animator>(includeInactive: true);
        transformationModel.SetActive(false);
        (mainController, baseNpc, owner, dontGoThroughThings, rb) =
            (Get<AnimationController>(), Get<BaseNPC>(), Object.GetInChildren<HitEntity>()!, Get<DontGoThroughThings>(), Require<RigidBody>());

        // Only the first time: a later call finds the box already shrunk.
        if (!hasColliderSize)
            (trColSize, trColCenter, hasColliderSize) = (transformationCollider.Size, transformationCollider.Centre, true);
        transformationCollider.Size = Vector3.Zero;
        transformationCollider.Object.SetActive(false);
        inited = true;
    }

    public void DeInit()
    {
        StopRoutines();
        transformating = false;
        transformationCollider.Object.SetActive(false);
        transformationModel.SetActive(false);
        inited = false;
    }

    public new void Transform() => Transform(null, null);

    /// <param name="existingCar">A car that it has been hiding in, which it comes out of.</param>
    /// <param name="target">Whom it goes for once it stands.</param>
    public new void Transform(DrivableVehicle? existingCar, HitEntity? target)
    {
        if (transformating || Time.Now - transformationTryTime < transformationTryCD)
            return;

        if (existingCar is not null)
            (currentForm, car) = (TransformerForm.Car, existingCar);

        transformationTryTime = Time.Now;
        bool isStarted = false;
        if (currentForm == TransformerForm.Robot && carPrefab is not null && EnoughSpaceForCar())
            (isStarted, _) = (true, Run(TransformToCarCorutine()));
        else if (currentForm == TransformerForm.Car && EnoughSpaceForRobot())
            (isStarted, _) = (true, Run(TransformToRobotCorutine(existingCar, target)));
        PointSoundManager.Current?.PlaySoundAtPoint(Object.Transform.Position, isStarted ? TypeOfSound.TransformationMain : TypeOfSound.Fail);
    }

    public bool EnoughSpaceForCar()
    {
        if (currentForm == TransformerForm.Car)
            return true;

        var box = transformationCollider.Transform;
        var centre = box.Position + trColCenter;
        float length = box.LocalScale.Z;
        var (forward, right) = (Object.Transform.Forward, Object.Transform.Right);
        var along = centre - forward * length / 2;
        var across = centre - right * length / 2;
        return !Physics.Linecast(along, along + forward * length, SpaceCheckMask, triggers: false)
            && !Physics.Linecast(across, across + right * length, SpaceCheckMask, triggers: false);
    }

    public bool EnoughSpaceForRobot()
    {
        if (currentForm == TransformerForm.Robot || car is null)
            return currentForm == TransformerForm.Robot;

        var from = RobotPlace() + Vector3.Up * RoofCheckLift;
        return !Physics.Raycast(from, Vector3.Up, RoofCheckLength, SpaceCheckMask, triggers: false);
    }

    /// <summary>Back on its feet at once, with no folding.</summary>
    public void ResetToRobotForm()
    {
        if (currentForm == TransformerForm.Car && car is not null)
            StandUpAtOnce(returnCar: true);
    }

    protected override void OnCreate() => Init(TransformerForm.Robot);

    protected override void OnFrame()
    {
        if (isPlayer && !transformating && Controls.GetButtonDown("Action"))
            Transform();
    }

    protected override void OnPhysicsStep()
    {
        if (!transformating || currentForm != TransformerForm.Robot || !transformationCollider.Object.IsActive)
            return;

        float t = Maths.Clamp01((Time.Now - transformationStartTime) / timeToTransformation);
        transformationCollider.Size = Vector3.Max(Maths.Lerp(Vector3.Zero, trColSize, t), new(Sliver));
        transformationCollider.Centre = Maths.Lerp(Vector3.Zero, trColCenter, t);
    }

    protected override void OnContactEnter(in Contact contact) => Effects(contact);

    /// <summary>The robot's own knocks: people and loose things it runs into.</summary>
    void Effects(in Contact contact)
    {
        var other = contact.Other.Object;
        if (contact.Points.Length == 0 || other.Layer == Layers.Terrain)
            return;

        float speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        var sound = other.Layer switch
        {
            Layers.Character when speed > relativeSpeedForHitSmallDynamic => TypeOfSound.CarHitHuman,
            Layers.SmallDynamic when speed > relativeSpeedForHitSmallDynamic && other.Get<RigidBody>() is null =>
                speed >= relativeSpeedForStrongHit ? TypeOfSound.StrongCarHit : TypeOfSound.CarHit,
            _ => TypeOfSound.None,
        };
        if (sound != TypeOfSound.None)
            PointSoundManager.Current?.PlaySoundAtPoint(contact.Point, sound);
    }

    IEnumerable<Wait> TransformToCarCorutine()
    {
        transformating = true;
        if (isPlayer)
        {
            mainController?.useIKLook = false;
            CameraManager.Current?.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
            Character.CameraEffects.EffectManager.Current?.Create<Character.CameraEffects.SprintShake>().Stop();
        }
        yield return Wait.Seconds(timeToTPose);

        mainAnimator?.Enabled = false;
        transformationStartTime = Time.Now;
        transformationCollider.Size = new(Sliver);
        transformationCollider.Object.SetActive(true);
        if (!DynamicTransformation)
            (rb.IsKinematic, rb.Velocity) = (true, Vector3.Zero);
        Fold(towardsRobot: false);
        yield return Wait.Seconds(timeToTransformation);

        transformAnimator?.SetBool(Transformating, false);
        transformationModel.SetActive(false);
        currentForm = TransformerForm.Car;
        transformationCollider.Object.SetActive(false);

        var velocity = rb.Velocity;
        (rb.IsKinematic, rb.Velocity) = (true, Vector3.Zero);
        if (isPlayer)
            mainController?.ExitAnimEnd();

        var place = Object.Transform.Position + Object.Transform.Right * carOffset.X + Object.Transform.Up * carOffset.Y + Object.Transform.Forward * carOffset.Z;
        var newCar = PoolManager.Instance.GetFromPool(carPrefab!, place, Object.Transform.Rotation);
        car = newCar;
        var status = newCar.GetVehicleStatus();
        (status.Health, status.Faction) = (owner.Health, owner.Faction);
        status.Defence.Set(owner.Defence);
        Object.Transform.SetParent(newCar.Transform);
        Object.Transform.LocalPosition = Vector3.Zero;
        PoolManager.Instance.AddBeforeReturnEvent(newCar.Object, OnCarReturned);
        if (isPlayer)
        {
            PlayerInteractionsManager.Current?.InstantEnterVehicle(newCar);

            // Seating shows a driver; this one is the car.
            robotModel.SetActive(false);
            Character.CameraEffects.EffectManager.Current?.StopAll();
        }
        transformating = false;
        newCar.MainRigidbody.Velocity = velocity;

        if (baseNpc is not null)
            baseNpc.CurrentController?.Enabled = false;
        else if (isPlayer)
        {
            mainController?.ExitAnimStart();
            mainController?.ResetFallVelocity();
        }
    }

    IEnumerable<Wait> TransformToRobotCorutine(DrivableVehicle? existingCar, HitEntity? target)
    {
        transformating = true;
        if (existingCar is not null)
        {
            Init(TransformerForm.Robot);
            (car, currentForm) = (existingCar, TransformerForm.Car);
        }
        rb.IsKinematic = !DynamicTransformation;
        var carNow = car!;
        var velocity = carNow.MainRigidbody.Velocity;
        if (baseNpc is not null)
            baseNpc.CurrentController?.Enabled = false;
        else if (isPlayer)
            mainController?.useIKLook = false;

        Fold(towardsRobot: true);
        if (isPlayer)
        {
            mainController?.ExitAnimStart();
            dontGoThroughThings?.SetPrevPostion();
            PlayerInteractionsManager.Current?.InstantExitVehicle();
        }
        else
        {
            Object.Transform.SetParent(null);
        }
        PlaceBeside(carNow);
        ReleaseCar();
        if (DynamicTransformation && isPlayer)
        {
            (rb.IsKinematic, rb.Velocity) = (false, velocity);
            mainController?.StartSliding();
        }

        if (DebugLog)
            Log.Info("Начал проигрывать трансформацию");
        yield return Wait.Seconds(timeToTransformation);

        if (DebugLog)
            Log.Info("Закончил проигрывать трансформацию");
        transformAnimator?.SetBool(Transformating, false);
        robotModel.SetActive(true);
        transformationModel.SetActive(false);
        mainAnimator?.Enabled = true;
        (currentForm, rb.IsKinematic) = (TransformerForm.Robot, false);

        if (baseNpc is not null)
        {
            baseNpc.CurrentController?.Enabled = true;
            if (target is not null)
                baseNpc.Confront(target);
        }
        else if (isPlayer)
        {
            mainController?.useIKLook = true;
            mainController?.ExitAnimEnd();
        }
        transformating = false;
    }

    /// <summary>Hides the robot behind the model that folds, and plays it the given way.</summary>
    void Fold(bool towardsRobot)
    {
        robotModel.SetActive(false);
        transformationModel.SetActive(true);
        transformAnimator?.SetFloat(SpeedMultipler, towardsRobot ? animationDirection : -animationDirection);
        transformAnimator?.SetBool(Transformating, true);
    }

    /// <summary>The car is going back to the pool, blown up or left behind, and must not take the robot with it.</summary>
    void OnCarReturned(SceneObject pooled)
    {
        if (car?.Object == pooled)
            StandUpAtOnce(returnCar: false);
    }

    void StandUpAtOnce(bool returnCar)
    {
        StopRoutines();
        transformating = false;
        if (isPlayer)
        {
            mainController?.ExitAnimStart();
            dontGoThroughThings?.SetPrevPostion();
            PlayerInteractionsManager.Current?.InstantExitVehicle();
        }
        PlaceBeside(car!);
        if (returnCar)
            ReleaseCar();
        else
            car = null;
        mainAnimator?.Enabled = true;
        robotModel.SetActive(true);
        transformationModel.SetActive(false);
        (currentForm, rb.IsKinematic) = (TransformerForm.Robot, false);
    }

    Vector3 RobotPlace() =>
        car!.Transform.Position - (Object.Transform.Right * carOffset.X + Object.Transform.Up * carOffset.Y + Object.Transform.Forward * carOffset.Z);

    /// <summary>Out from under the car, which is about to go back to the pool.</summary>
    void PlaceBeside(DrivableVehicle from)
    {
        Object.Transform.SetParent(null);
        Object.Transform.Position = RobotPlace();
        Object.Transform.Rotation = Quaternion.Look(from.Transform.Forward.Flat.Normalized, Vector3.Up);
    }

    /// <summary>The car gets a health of its own again, and goes back to the pool.</summary>
    void ReleaseCar()
    {
        if (car is not { } leaving)
            return;

        car = null;
        var status = leaving.GetVehicleStatus();
        if (status.Health == owner.Health)
            status.Health = new() { Name = owner.Health.Name, Max = carPrefab!.Prototype.GetVehicleStatus().Health.Max };
        status.Health.Setup();
        PoolManager.Instance.ReturnToPool(leaving.Object);
    }
}
