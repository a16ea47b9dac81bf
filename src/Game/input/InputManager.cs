using Game.Character.Utils;

namespace Game.Character;

/// <summary>Holds the typed inputs that the player and the camera act on, and has the active preset fill them once a frame.</summary>
public sealed class InputManager : Manager<InputManager>
{
    /// <summary>Seconds within which a second click makes a double click.</summary>
    public static float DoubleClickTimeout = 0.25f;

    /// <summary>Presets smooth the pointer's position.</summary>
    public bool FilterInput = true;

    /// <summary>The wanted preset, whose component must be on this object.</summary>
    public InputPreset InputPreset;

    /// <summary>The alternative presets read the touch layer instead of the devices.</summary>
    public bool MobileInput;

    readonly Input[] inputs = [.. Enum.GetValues<InputType>().Select(static type => new Input(type))];
    List<GameInput> GameInputs = [];
    GameInput? currInput;

    /// <summary>One that has to be made on demand has no preset, and so gives no input.</summary>
    public static new InputManager Instance => Current ?? CameraInstance.CreateInstance<InputManager>("CameraInput");

    /// <summary>At least one pass has run.</summary>
    public bool IsValid { get; private set; }

    /// <summary>The camera manager calls this before it runs its mode.</summary>
    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        IsValid = true;
        if (currInput is { ResetInputArray: true })
            ResetInputArray();
        if (currInput?.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        currInput?.UpdateInput(inputs);
    }

    /// <summary>Changes nothing if this object has no such preset.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        foreach (var candidate in GameInputs)
        {
            if (candidate.PresetType == preset)
            {
                (currInput, InputPreset) = (candidate, preset);
                return;
            }
        }
    }

    public GameInput? GetInputPresetCurrent() => currInput;

    public void EnableInputGroup(InputGroup inputGroup, bool status)
    {
        var records = inputGroup switch
        {
            InputGroup.CameraMove => ..(int)InputType.Fire,
            InputGroup.Character => (int)InputType.Fire..(int)InputType.InputLast,
            InputGroup.All => ..,
            _ => ..0,
        };
        foreach (var input in inputs.AsSpan(records))
            input.Enabled = status;
    }

    public Input GetInput(InputType type) => inputs[(int)type];

    public T GetInput<T>(InputType type, T defaultValue) where T : struct =>
        GetInput(type) is { Valid: true } input ? input.As<T>() : defaultValue;

    public Input[] GetInputArray() => inputs;

    public void ResetInputArray()
    {
        foreach (var input in inputs)
            input.Valid = false;
    }

    protected override void OnCreate()
    {
        GameInputs = Object.GetAll<GameInput>();
        SetInputPreset(InputPreset);
        EnableInputGroup(InputGroup.All, true);
    }
}
