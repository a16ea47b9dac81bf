namespace Game;

/// <summary>The kinds of on-screen control panel.</summary>
public enum ControlsType
{
    None,
    Any,
    Character,
    OnFoot,
    OnFly,
    Car,
    Tank,
    Moto,
    Bike,
    Boat,
    Copter,
    Aircraft,
    Mech,
}
