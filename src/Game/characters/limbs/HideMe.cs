using Game.Vehicle;

namespace Game.Character;

/// <summary>Hides what would stick out through a seat, while the player sits in anything but a motorcycle.</summary>
public sealed class HideMe : Component
{
    public required SceneObject[] Models;

    bool isHiden;

    protected override void OnFrame()
    {
        bool hides = PlayerInteractionsManager.Current is { sitInVehicle: true } seat
            && seat.LastDrivableVehicle?.GetVehicleType() != VehicleType.Motorbike;
        if (hides == isHiden)
            return;

        isHiden = hides;
        foreach (var model in Models)
            model.SetActive(!hides);
    }
}
