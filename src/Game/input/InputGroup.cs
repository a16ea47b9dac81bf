namespace Game.Character;

public enum InputGroup
{
    /// <summary><see cref="InputType.Pan"/> to <see cref="InputType.Aim"/>.</summary>
    CameraMove,

    /// <summary><see cref="InputType.Fire"/> to <see cref="InputType.Action"/>.</summary>
    Character,
    All,
    None,
}
