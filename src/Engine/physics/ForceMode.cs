namespace Engine;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Metres per second squared, for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds.</summary>
    Impulse,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}
