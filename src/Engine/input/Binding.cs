namespace Engine;

/// <summary>A name for the sum of some sources, to be read as an axis or as a button.</summary>
public sealed class Binding(string name, params InputSource[] sources)
{
    const float PressedFrom = 0.5f;

    /// <summary>How fast the smoothed value follows a key, per second.</summary>
    const float KeyResponse = 3;

    static readonly Dictionary<string, Binding> Defined = [];

    readonly bool hasKeys = sources.Any(static source => source.Control is Key);
    bool wasDown;

    public string Name => name;

    /// <summary>The first of each device is the one to show the player.</summary>
    public IReadOnlyList<InputSource> Sources => sources;

    /// <summary>From -1 to 1.</summary>
    public float Value { get; private set; }
    public float Smoothed { get; private set; }
    public bool IsDown => Value >= PressedFrom;
    public bool WasPressed => IsDown && !wasDown;
    public bool WasReleased => !IsDown && wasDown;

    public static Binding? Find(string name) => Defined.GetValueOrDefault(name);

    /// <summary>From now on it is read in every tick, in the place of any other of its name.</summary>
    public void Define() => Defined[name] = this;

    internal static void ReadAll()
    {
        foreach (var binding in Defined.Values)
            binding.Read();
    }

    void Read()
    {
        float sum = 0;
        foreach (var source in sources)
            sum += source.Value;

        wasDown = IsDown;
        Value = Maths.Clamp(sum, -1, 1);
        Smoothed = hasKeys ? Maths.MoveTowards(Smoothed, Value, KeyResponse * Time.RealDelta) : Value;
    }
}
