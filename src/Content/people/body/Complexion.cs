/*
 * Names five skin tones and five hair colours in one place; they are built once, when the class is
 * initialised, and cannot be reassigned afterwards.
 */
namespace Content.People;

/// <summary>The colours that people come in.</summary>
public static class Complexion
{
    public static readonly Colour Fair = Colour.Hex(0xE8B696), Golden = Colour.Hex(0xDCA578), Tan = Colour.Hex(0xC48A5E);
    public static readonly Colour Brown = Colour.Hex(0xA46C46), Deep = Colour.Hex(0x7A4C34);

    public static readonly Colour BlackHair = Colour.Hex(0x26222C), BrownHair = Colour.Hex(0x573622), RedHair = Colour.Hex(0xAE4A26);
    public static readonly Colour BlondHair = Colour.Hex(0xDDB25E), GreyHair = Colour.Hex(0xC4C4C8);
}
