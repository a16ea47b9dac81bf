namespace Game.Character;

/// <summary>How hard a kick or a blast pushes each kind of thing.</summary>
public sealed class ForceMultipliers
{
    public float none = 1.5f;
    public float car = 2;
    public float motorcycle = 1.5f;
    public float human = 5;
    public float ragdoll = 5;

    /// <summary>Scenery that breaks loose.</summary>
    public float PDO = 1.5f;
    public float hevyVehicle = 0.3f;
}
