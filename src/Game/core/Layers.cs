namespace Game;

/// <summary>The layers that objects are on. <see cref="LayerMatrix"/> says which of them meet.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;
    public const int UI = 5;
    public const int Terrain = 8;
    public const int SimpleStaticObject = 9;
    public const int ComplexStaticObject = 10;
    public const int Character = 11;
    public const int SmallDynamic = 12;
    public const int BigDynamic = 13;
    public const int CollisionSensor = 14;
    public const int TrafficPseudoObstacles = 15;
    public const int AmbiantSound = 16;
    public const int MiniMap = 21;

    /// <summary>Trigger volumes that stand in the world and wait for someone: pick-ups, areas, metro entrances.</summary>
    public const int Zone = 22;

    /// <summary>A volume that notices people, ragdolls, loose props and vehicles, such as an NPC's sight.</summary>
    public const int BodySensor = 23;

    /// <summary>A volume that notices anything solid but the ground: the feelers of walkers, autopilots and bikes.</summary>
    public const int ObstacleSensor = 24;

    /// <summary>A traffic driver's look-ahead box.</summary>
    public const int TrafficSensor = 25;

    /// <summary>The box by which a garage knows a vehicle, and the garage's own volume.</summary>
    public const int VehicleSource = 26, Garage = 27;

    /// <summary>A small volume on the player, and the only thing that sound zones notice.</summary>
    public const int Hearing = 28;
    public const int Projectile = 29;

    /// <summary>The reach of the super kick, which also notices street furniture.</summary>
    public const int Kick = 30;

    public static readonly LayerMask Buildings = LayerMask.Of(SimpleStaticObject, ComplexStaticObject);

    /// <summary>Everything solid that never moves.</summary>
    public static readonly LayerMask Scenery = Buildings | LayerMask.Of(Terrain);

    /// <summary>People, ragdolls, loose props and vehicles.</summary>
    public static readonly LayerMask Bodies = LayerMask.Of(Character, SmallDynamic, BigDynamic);

    /// <summary>Everything that stops a body or a bullet.</summary>
    public static readonly LayerMask Solids = Scenery | Bodies | LayerMask.Of(Default);
}
