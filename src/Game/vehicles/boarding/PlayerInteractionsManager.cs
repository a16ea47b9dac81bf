using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Game.Character;

/// <summary>Lets the player use vehicles: it offers the nearest one, and sees the player into it and out again.</summary>
public sealed partial class PlayerInteractionsManager : Manager<PlayerInteractionsManager>
{
    /// <summary>Seconds after getting in or out before the opposite is offered.</summary>
    const float WaitingTimeForVehicleButtons = 5;

    /// <summary>In metres from the vehicle's origin.</summary>
    const float DistanceForDisableGetIn = 6;

    const float ChoosePeriod = 0.1f;

    public Button? GetInVehicleButton;

    /// <summary>One for each control panel that does not time its own.</summary>
    public Button[] GetOutVehicleButtons = [];
    public SpritesForGetInButton GetInSprites = new();

    public bool inVehicle;

    /// <summary>The skeleton has settled in the seat.</summary>
    public bool sitInVehicle;

    readonly List<DrivableVehicle> nearestVehicles = [], vehiclesWithObstacles = [];
    readonly SlowUpdateProc slowUpdateProc;

    /// <summary>What the buttons are to show, from that game time on.</summary>
    (bool GetIn, bool GetOut) wantedButtons;
    float buttonsDueAt;

    public PlayerInteractionsManager() => slowUpdateProc = new(SlowUpdate, ChoosePeriod);

    /// <summary>The one that is offered, driven, or was left last.</summary>
    public DrivableVehicle? LastDrivableVehicle { get => field.OrNull(); set; }

    public static Player Player => PlayerManager.Instance.Player;
    public static bool InteractionsAllowed => Player is { Dead: false, Object.IsActive: true }
        && !PlayerManager.Instance.WeaponIsRecharging && GameEventManager.Current?.MassacreTaskActive != true;

    static AnimationController animationController => Player.animController;

    public bool IsIn(DrivableVehicle vehicle) => inVehicle && LastDrivableVehicle == vehicle;

    public bool IsDrivingAVehicle() => LastDrivableVehicle?.controller is not null;

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle is { Object.IsActive: true } vehicle && vehicle.IsAbleToEnter();

    /// <summary>Where the player is to be found, whether it walks, drives or lies.</summary>
    public Vector3 GetPlayerPosition() =>
        (IsDrivingAVehicle() ? LastDrivableVehicle!.Transform : Player.GetRagdollHips() ?? Player.Transform).Position;

    public float DistanceToPlayer(Vector3 point) => Vector3.Distance(GetPlayerPosition(), point);

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Makes the walk to a door go round this vehicle.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
            vehicle.OrNull()?.RemoveObstacle();
        vehiclesWithObstacles.Clear();
    }

    /// <param name="wait">Neither button shows until the wait is over, and later calls do not shorten it.</param>
    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait)
    {
        if (Player.IsTransformer)
            return;

        wantedButtons = (vehicleIn, vehicleOut);
        if (wait)
            buttonsDueAt = Time.Now + WaitingTimeForVehicleButtons;
        if (vehicleIn && LastDrivableVehicle is { } vehicle)
            SwitchSpriteOnGetInButton(vehicle.GetVehicleType());
        ShowButtons();
    }

    public void SwitchSpriteOnGetInButton(VehicleType vehicleType)
    {
        if (GetInSprites.Of(vehicleType) is { } sprite)
            GetInVehicleButton?.Object.GetInChildren<Image>(includeInactive: true)?.Sprite = sprite;
    }

    public void ResetGetInOutButtons()
    {
        (wantedButtons, buttonsDueAt) = (default, 0);
        ShowButtons();
    }

    public void ResetLastDrivableVehicle()
    {
        LastDrivableVehicle = null;
        ResetGetInOutButtons();
    }

    protected override void OnCreate()
    {
        if (GetInVehicleButton is null || GetOutVehicleButtons.Length == 0)
            Log.Warning("GetOutButton or GetInButton is not set");
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame() => MovePlayerToVehicleFunction();

    protected override void OnAfterFrame() => BlendIntoSeat();

    void SlowUpdate()
    {
        if (!inVehicle && !Player.MoveToCar)
            SwitchInOutVehicleButtons(ChooseNearestVehicle(), vehicleOut: false, wait: false);
        else
            ShowButtons();
    }

    void ShowButtons()
    {
        bool isDue = Time.Now >= buttonsDueAt;
        GetInVehicleButton?.Object.SetActive(isDue && wantedButtons.GetIn);
        foreach (var button in GetOutVehicleButtons)
            button.Object.SetActive(isDue && wantedButtons.GetOut);
    }

    /// <summary>False if there is none to offer.</summary>
    bool ChooseNearestVehicle()
    {
        DrivableVehicle? nearest = null;
        float best = DistanceForDisableGetIn;
        for (int i = nearestVehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = nearestVehicles[i];
            bool isThere = vehicle.Exists() && vehicle.Object.IsActive;
            float distance = isThere ? Vector3.Distance(vehicle.Transform.Position, Player.Transform.Position) : float.PositiveInfinity;
            if (distance >= DistanceForDisableGetIn)
                nearestVehicles.RemoveAt(i);
            else if (distance < best && vehicle.IsAbleToEnter())
                (nearest, best) = (vehicle, distance);
        }

        if (nearest is null || !InteractionsAllowed)
            return false;

        LastDrivableVehicle = nearest;
        return true;
    }
}
