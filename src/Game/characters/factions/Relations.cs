/*
 * Grades a standing in three steps, with Friendly as the zero value.
 */
namespace Game.Character;

public enum Relations
{
    Friendly,
    Neutral,
    Hostile,
}
