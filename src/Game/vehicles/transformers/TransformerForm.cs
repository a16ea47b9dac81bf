/*
 * Tells a robot from a car; the default value is Robot.
 */
namespace Game.Vehicle;

public enum TransformerForm
{
    Robot,
    Car,
}
