namespace Game.Vehicle;

/// <summary>The sounds of one model, shared by every vehicle of it.</summary>
public sealed class VehicleSound
{
    public AudioClip? GearShiftSound;
    public AudioClip[] EngineSounds = [];
}
