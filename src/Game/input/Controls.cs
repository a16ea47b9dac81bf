using Game.Vehicle;

namespace Game;

/// <summary>How the game reads its controls, and chooses which of them are on the screen.</summary>
public static class Controls
{
    /// <summary>The control panels are on the screen, and nothing has stopped the game or been laid over them.</summary>
    public static bool AreInPlay => ControlsPanelManager.Current is { IsRunning: true } && !GameplayUtils.OnPause && !ModalPanel.IsAnyShowing;

    public static float GetAxis(string axeName) => TrelvinManager.GetAxis(axeName);

    public static bool GetButton(string btnName) => TrelvinManager.GetButton(btnName);

    public static bool GetButtonDown(string btnName) => TrelvinManager.GetButtonDown(btnName);

    public static bool GetButtonUp(string btnName) => TrelvinManager.GetButtonUp(btnName);

    /// <summary>A kind of vehicle with no panel of its own leaves the open one.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        var controlsType = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Aircraft => ControlsType.Aircraft,
            VehicleType.Mech => ControlsType.Mech,
            _ => ControlsType.None,
        };
        if (controlsType != ControlsType.None)
            SetControlsByType(controlsType);
    }

    public static void SetControlsByType(ControlsType controlsType) => ControlsPanelManager.Instance.SwitchPanel(controlsType);

    public static void SetControlsSubPanel(ControlsType controlsType, int index) =>
        ControlsPanelManager.Instance.SwitchSubPanel(controlsType, index);
}
