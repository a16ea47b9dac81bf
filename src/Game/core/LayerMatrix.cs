using static Game.Layers;

namespace Game;

/// <summary>Which layers collide with, or sense, which. Sensors react to whatever they meet, so this is their eyesight.</summary>
public static class LayerMatrix
{
    /// <summary>Each row holds both ways. Layers that no row pairs never meet.</summary>
    static readonly (int Layer, LayerMask Meets)[] Rows =
    [
        (Default, Solids),
        (Layers.Character, Solids),
        (SmallDynamic, Solids),
        (BigDynamic, Solids),
        (Projectile, Solids),
        (Water, Bodies | LayerMask.Of(Default, Projectile)),
        (Zone, LayerMask.Of(Layers.Character, BigDynamic, VehicleSource)),

        // Water sensors, the hero's reach for doors and metro entrances, and melee blows.
        (CollisionSensor, Bodies | LayerMask.Of(Default, Water, Zone, VehicleSource)),
        (BodySensor, Bodies),
        (Kick, Bodies | LayerMask.Of(ComplexStaticObject)),
        (ObstacleSensor, Buildings | LayerMask.Of(Default, Layers.Character, BigDynamic)),

        // Ragdolls and loose props are driven over, or one felled lamp post would stop a street for good.
        (TrafficSensor, LayerMask.Of(Layers.Character, BigDynamic, TrafficPseudoObstacles)),
        (Garage, LayerMask.Of(Layers.Character, VehicleSource)),
        (AmbiantSound, LayerMask.Of(Hearing)),
    ];

    public static void Install()
    {
        const int LayerCount = 32;
        for (int layer = 0; layer < LayerCount; layer++)
            Physics.SetLayersMeeting(layer, LayerMask.Nothing);
        foreach (var (layer, meets) in Rows)
            Physics.SetLayersMeeting(layer, Physics.LayersMeeting(layer) | meets);
    }
}
