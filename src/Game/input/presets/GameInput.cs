namespace Game.Character;

/// <summary>A preset: one way of turning the controls into the typed inputs of the <see cref="InputManager"/> on its object.</summary>
public abstract class GameInput : Component
{
    const int FilterSamples = 10;

    /// <summary>What the preset does not write in a frame stops being valid.</summary>
    public bool ResetInputArray = true;

    protected readonly InputFilter mouseFilter = new(FilterSamples, 0.5f);
    protected readonly InputFilter padFilter = new(FilterSamples, 0.6f);

    public abstract InputPreset PresetType { get; }

    public abstract void UpdateInput(Input[] inputs);

    protected static void SetInput<T>(Input[] inputs, InputType type, T value) where T : struct
    {
        if (inputs[(int)type] is { Enabled: true } input)
            input.Write(value);
    }

    protected void SetMove(Input[] inputs, Vector2 stick)
    {
        padFilter.AddSample(stick);
        SetInput(inputs, InputType.Move, padFilter.GetValue());
    }
}
