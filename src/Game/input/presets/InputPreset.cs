/*
 * Tells the presets apart: each concrete GameInput returns its own value from PresetType.
 */
namespace Game.Character;

public enum InputPreset
{
    ThirdPerson,
    RTS,
    RPG,
    Orbit,
    FPS,
    Custom,
}
