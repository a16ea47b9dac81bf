/*
 * Gives Default, Bike, Tank and Helicopter identical tables of following, chasing and dead-zone
 * rows.
 */
using static Game.Character.Rows;

namespace Game.Character;

public sealed class CarConfig : Config
{
    protected override void DefineTables() =>
        Define(["Bike", "Tank", "Helicopter"], [.. Following, DefaultYRotation, AutoYRotation, DeadZone, .. Chasing, Orthographic]);
}
