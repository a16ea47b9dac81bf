/*
 * Names font weights by the numbers that Fonts passes to SKFontStyle.
 */
namespace Engine;

public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    Black = 900,
}
