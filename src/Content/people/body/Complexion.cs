namespace Content.People;

/// <summary>The colours that people come in.</summary>
public static class Complexion
{
    public static readonly Colour Fair = Colour.Hex(0xF2C8AA), Golden = Colour.Hex(0xE6B488), Tan = Colour.Hex(0xCE9668);
    public static readonly Colour Brown = Colour.Hex(0xA46C46), Deep = Colour.Hex(0x7A4C34);

    public static readonly Colour BlackHair = Colour.Hex(0x26222C), BrownHair = Colour.Hex(0x573622), RedHair = Colour.Hex(0xAE4A26);
    public static readonly Colour BlondHair = Colour.Hex(0xDDB25E), GreyHair = Colour.Hex(0xC4C4C8);
}
