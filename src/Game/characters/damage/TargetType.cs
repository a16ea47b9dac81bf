/*
 * Sorts targets into four kinds, numbered from 0 for Enemy.
 */
namespace Game.Character;

public enum TargetType
{
    Enemy,
    Default,
    UseObject,
    None,
}
