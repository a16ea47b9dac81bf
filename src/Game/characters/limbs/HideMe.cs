using Game.Vehicle;

namespace Game.Character;

/// <summary>
/// Hides what would stick out through a seat, while the player sits in anything but a motorcycle. It switches the parts'
/// renderers, not the parts, since the wardrobe shows and hides those as clothes are changed.
/// </summary>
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
            model.Get<Renderer>()?.Enabled = !hides;
    }
}
