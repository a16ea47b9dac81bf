namespace Game.Character;

/// <summary>Where every preset but the game's own reads its named axes and buttons.</summary>
public static class InputWrapper
{
    static readonly StandaloneInput Desktop = new();

    public static float GetAxis(string name) => Desktop.GetAxis(name, raw: false);

    public static Vector2 GetAxes(string x, string y) => new(GetAxis(x), GetAxis(y));

    public static bool GetButton(string name) => Desktop.GetButton(name);

    public static bool GetButtonDown(string name) => Desktop.GetButtonDown(name);

    public static bool GetButtonUp(string name) => Desktop.GetButtonUp(name);
}
