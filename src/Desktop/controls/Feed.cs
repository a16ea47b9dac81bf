namespace Desktop;

/// <summary>A row of the <see cref="ControlTable"/>: writes devices into the named control that an on-screen widget also writes.</summary>
abstract class Feed(string name, InputSource[] sources)
{
    public Binding Binding { get; } = new(name, sources);

    /// <summary>It works on a screen such as the map, and not in play.</summary>
    public bool IsForPanels { get; init; }

    public abstract void Advance(bool isAllowed);
}
