namespace Game;

/// <summary>The flags of a game scene.</summary>
public sealed class GameManager : Manager<GameManager>
{
    /// <summary>Switches debug logging on, everywhere.</summary>
    public static bool ShowDebugs;

    /// <summary>Cars that turn into robots are in the game, and so is the energy that they drop.</summary>
    public bool IsTransformersGame;
}
