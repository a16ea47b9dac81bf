namespace Game;

/// <summary>The layers that objects are on.</summary>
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

    public static readonly LayerMask Buildings = LayerMask.Of(SimpleStaticObject, ComplexStaticObject);

    /// <summary>Everything solid that never moves.</summary>
    public static readonly LayerMask Scenery = Buildings | LayerMask.Of(Terrain);
}
