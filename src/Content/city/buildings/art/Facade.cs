/*
 * Describes walls whose windows are drawn by the facade shading instead of being modelled. Each
 * static kind is made once through Of, with a bay size, a window style and perhaps a painted wall
 * texture, and its one material is shared by the buildings that wear it, which lets their meshes
 * merge. BaysIn tells how many bays a wall holds.
 */
namespace Content.City;

/// <summary>A kind of wall with windows. Its colour is each building's own. Sizes are in metres.</summary>
sealed record Facade(Material Material, float BayWidth, float StoreyHeight)
{
    /// <summary>
    /// Must come before the kinds below, which read it as they are initialised.
    /// </summary>
    static readonly Colour RoomGlass = Colour.Lerp(Palette.DarkGlass, Palette.Glass, 0.35f);

    public static readonly Facade Brick = Of(2.7f, 3.2f, new(new(0.44f, 0.56f), RoomGlass, Palette.White, (2, 3)), WallArt.BrickBay);
    public static readonly Facade Shuttered = Of(2.9f, 3.2f, new(new(0.38f, 0.54f), RoomGlass, Palette.White, (2, 2)), WallArt.ShutteredBay);
    public static readonly Facade Clapboard = Of(3, 2.8f, new(new(0.4f, 0.48f), RoomGlass, Palette.White, (2, 2)), WallArt.ClapboardBay);
    public static readonly Facade Flats = Of(3.2f, 3.2f, new(new(0.6f, 0.54f), RoomGlass, Palette.White, (2, 1)), WallArt.PanelBay);
    public static readonly Facade Backstreet =
        Of(4, StreetFronts.Height, new(new(0.4f, 0.36f), Palette.DarkGlass, Palette.Stone, (3, 2)), WallArt.Ashlar);
    public static readonly Facade Ribbon = Of(3.2f, 3.6f, new(new(1, 0.5f), Palette.Glass.Shaded(0.75f), Palette.Slate, (2, 1)));
    public static readonly Facade Piers = Of(2.6f, 3.6f, new(new(0.56f, 0.84f), Palette.DarkGlass, Palette.Slate, (1, 2)));
    public static readonly Facade BlueGlass = CurtainWall(Colour.Lerp(Palette.Glass, Palette.Blue, 0.4f), Palette.SkyBlue);
    public static readonly Facade GreenGlass = CurtainWall(Colour.Lerp(Palette.Teal, Palette.Glass, 0.25f), Palette.Mint);
    public static readonly Facade DarkGlass = CurtainWall(Palette.Navy, Palette.Slate);

    /// <summary>
    /// Rounds to the nearest whole bay: 10 m of Brick is 3.7 bays, so 4. A wall shorter than half a
    /// bay can give 0.
    /// </summary>
    public int BaysIn(Edge wall) => Maths.RoundToInt(wall.Length / BayWidth);

    static Facade CurtainWall(Colour glass, Colour frame) => Of(3, 3.6f, new(new(0.98f, 0.86f), glass, frame, (1, 1)));

    /// <summary>
    /// With no wall painter the texture stays null, as for Ribbon, Piers and the curtain walls.
    /// </summary>
    static Facade Of(float bay, float storey, WindowStyle windows, Action<Painter>? wall = null) =>
        new(new() { Shading = Shading.Facade, Windows = windows, Texture = wall is null ? null : WallArt.Paint(wall) }, bay, storey);
}
