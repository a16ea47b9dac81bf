/*
 * Chooses which axes a touch widget drives: both, or just one.
 */
namespace Game.Touch;

public enum AxisOption
{
    Both,
    OnlyHorizontal,
    OnlyVertical,
}
