/*
 * Creates the PlayerInteractionsManager from the buttons of a finished ControlsScreen and routes
 * their clicks to it.
 */
using Game.Character;

namespace Content.Screens;

/// <summary>Gives the get-in and get-out buttons their manager.</summary>
static class VehicleButtons
{
    public static void Build(ControlsScreen controls)
    {
        // The get-out buttons are copied here, so one added to the screen's list later would be
        // unknown to the manager.
        var manager = new SceneObject(nameof(PlayerInteractionsManager)).Add(new PlayerInteractionsManager
        {
            GetInVehicleButton = controls.GetInButton,
            GetOutVehicleButtons = [.. controls.GetOutButtons],
            GetInSprites = new()
            {
                Car = Icons.Car,
                Copter = Icons.Helicopter,
                Aircraft = Icons.Plane,
                Motorbike = Icons.Motorbike,
                Bicycle = Icons.Bicycle,
            },
        });
        controls.GetInButton.Clicked += manager.GetIntoVehicle;
        // Boarded panels took their buttons out of this list and wired them themselves.
        foreach (var button in controls.GetOutButtons)
            button.Clicked += () => manager.GetOutFromVehicle();
    }
}
