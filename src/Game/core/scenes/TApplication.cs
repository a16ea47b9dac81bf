namespace Game;

/// <summary>What one scene hands to the next.</summary>
public sealed class TApplication
{
    static TApplication() => Screen.StaysAwake = true;

    TApplication() { }

    public static TApplication instance => field ??= new();

    public static int CurrentLevel { get; set; } = 1;

    public static Constants.MenuState MenuState { get; set; }
}
