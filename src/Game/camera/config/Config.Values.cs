/*
 * Reads and writes a configuration's parameters by name. Getters and setters that take a mode go
 * through Find into that mode's table, while floats and vectors asked for by name alone use
 * currParams, which Update blends. Booleans, strings, selections and range limits have no blended
 * reading here: by name alone they come from the current mode's table, so they change as soon as
 * SetCameraMode switches.
 */
namespace Game.Character;

// Numbers and vectors that are asked for by name alone are the blended working values, and throw if there is no such name.
// With a mode they come from its table, and fall back quietly. Setters write a table; the next update carries that over.
public abstract partial class Config
{
    /// <summary>
    /// Stands for a missing mode or name. A range that allows -1, such as the dead camera's
    /// RotationSpeed from -10 to 10, can hold the same number.
    /// </summary>
    const float Missing = -1;

    public bool IsFloat(string key) => currParams.GetValueOrDefault(key) is RangeParam;

    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.value ?? Missing;

    public float GetFloatMin(string key) => GetFloatMin(currentMode, key);

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.min ?? Missing;

    public float GetFloatMax(string key) => GetFloatMax(currentMode, key);

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.max ?? Missing;

    /// <summary>
    /// Does nothing if the row is missing, and makes no check here against min and max.
    /// </summary>
    public void SetFloat(string mode, string key, float value) => Find<RangeParam>(mode, key)?.value = value;

    /// <summary>
    /// Asks Find for the base type, so a row of another kind gives false instead of failing the
    /// cast.
    /// </summary>
    public bool IsBool(string key) => Find<Param>(currentMode, key) is BoolParam;

    public bool GetBool(string key) => GetBool(currentMode, key);

    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.value ?? false;

    public void SetBool(string mode, string key, bool value) => Find<BoolParam>(mode, key)?.value = value;

    public bool IsVector3(string key) => currParams.GetValueOrDefault(key) is Vector3Param;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    public Vector3 GetVector3(string mode, string key) => Find<Vector3Param>(mode, key)?.value ?? Vector3.Zero;

    /// <summary>Where the blend is going.</summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode][key]).value;

    public void SetVector3(string mode, string key, Vector3 value) => Find<Vector3Param>(mode, key)?.value = value;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public Vector2 GetVector2(string mode, string key) => Find<Vector2Param>(mode, key)?.value ?? Vector2.Zero;

    public void SetVector2(string mode, string key, Vector2 value) => Find<Vector2Param>(mode, key)?.value = value;

    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.value;

    public void SetString(string mode, string key, string? value) => Find<StringParam>(mode, key)?.value = value;

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    /// <summary>
    /// The index must lie within the options: with Simple, Spherical and Volumetric, index 1 gives
    /// Spherical.
    /// </summary>
    public string? GetSelection(string mode, string key) => Find<SelectionParam>(mode, key) is { } choice ? choice.value[choice.index] : null;

    public void SetSelection(string mode, string key, int index) => Find<SelectionParam>(mode, key)?.index = index;

    /// <summary>Changes nothing if there is no such option.</summary>
    public void SetSelection(string mode, string key, string option)
    {
        // The pattern also fails on null, so a missing mode or row is skipped like an unknown
        // option.
        if (Find<SelectionParam>(mode, key)?.Find(option) is >= 0 and int index)
            SetSelection(mode, key, index);
    }

    /// <summary>
    /// An unknown mode or name gives null, but a row of another kind than T throws on the cast.
    /// </summary>
    T? Find<T>(string mode, string key) where T : Param => Params.TryGetValue(mode, out var table) ? (T?)table.GetValueOrDefault(key) : null;
}
