namespace Game.Touch;

/// <summary>What a pad makes of a finger.</summary>
public enum ControlStyle
{
    /// <summary>Its direction from a fixed point.</summary>
    Absolute,

    /// <summary>Its direction from where it landed.</summary>
    Relative,

    /// <summary>The direction in which it is moving.</summary>
    Swipe,

    /// <summary>How far it moved in this frame, as a fraction of the longer side of the screen.</summary>
    Look,
}
