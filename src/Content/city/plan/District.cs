namespace Content.City;

public enum District
{
    /// <summary>Glass towers.</summary>
    Downtown,

    /// <summary>Offices and flats of middling height around the towers and the park.</summary>
    Midtown,

    /// <summary>Brick, on crooked streets.</summary>
    OldTown,

    /// <summary>Low houses with gardens.</summary>
    Suburbs,

    /// <summary>Pastel hotels facing the beach.</summary>
    Seafront,
    Docks,
    Park,
    Airfield,
    ArmyYard,
}
