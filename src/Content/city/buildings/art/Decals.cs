/*
 * Gathers the paintings for buildings onto one atlas and hangs them on walls as textured panels.
 * The static fields run from top to bottom: each Sheet.Add only reserves an area and keeps its
 * paint action, and Sheet.Paint then draws them all at once. Show turns a decal's pixels into
 * texture coordinates on that picture, and Letter and Fence work out size and position before
 * calling Show. Sharing one picture and two materials keeps the number of draws low.
 */
namespace Content.City;

sealed record ShopDecals(Shop Shop, Decal Sign, Decal Window, Decal Emblem);

/// <summary>Every painted thing on a building, in one texture, and the ways of hanging them.</summary>
static class Decals
{
    /// <summary>
    /// Must stay the first field, since the initialisers below add to it.
    /// </summary>
    static readonly Atlas Sheet = new();

    static readonly Dictionary<Wares, Decal> Windows =
        Enum.GetValues<Wares>().ToDictionary(wares => wares, wares => Sheet.Add(WindowArt.Size, painter => WindowArt.Display(painter, wares)));

    public static readonly Decal LobbyWindow = Sheet.Add(WindowArt.Size, WindowArt.Lobby);
    public static readonly Decal LobbyDoors = Sheet.Add(WindowArt.Size, WindowArt.LobbyDoors);
    public static readonly Decal ShopDoor = Sheet.Add(FittingArt.DoorSize, FittingArt.ShopDoor);
    public static readonly Decal PanelDoor = Sheet.Add(FittingArt.DoorSize, FittingArt.PanelDoor);
    public static readonly Decal Shutter = Sheet.Add(FittingArt.DoorSize, FittingArt.Shutter);
    public static readonly Decal Sash = Sheet.Add(FittingArt.DoorSize, FittingArt.Sash);

    public static readonly Decal[] Posters =
        [.. SignArt.Adverts.Select(advert => Sheet.Add(SignArt.PosterSize, painter => SignArt.Poster(painter, advert)))];

    public static readonly Decal[] Graffiti =
        [.. SignArt.Tags.Select(tag => Sheet.Add(SignArt.TagSize, painter => SignArt.Graffiti(painter, tag.Word, tag.Colour, tag.Splash), isCutOut: true))];

    public static readonly Decal Railing = Sheet.Add(FittingArt.FenceSize, FittingArt.Railing, isCutOut: true);
    public static readonly Decal Pickets = Sheet.Add(FittingArt.FenceSize, FittingArt.Pickets, isCutOut: true);

    static readonly Dictionary<Wares, Decal> Emblems =
        Enum.GetValues<Wares>().ToDictionary(wares => wares, wares => Sheet.Add(SignArt.EmblemSize, painter => SignArt.Emblem(painter, wares)));

    /// <summary>
    /// Keyed by the words themselves, so a name listed twice in SignArt.Names would throw here, and
    /// asking for an unlisted one throws in Name.
    /// </summary>
    static readonly Dictionary<string, Decal> Names =
        SignArt.Names.ToDictionary(name => name, name => Sheet.Add(SignArt.NameSize, painter => SignArt.Name(painter, name), isCutOut: true));

    /// <summary>
    /// Only the fascia is painted per shop. Windows and emblems are shared by wares, so both
    /// dictionaries must be filled before this runs.
    /// </summary>
    public static readonly ShopDecals[] Shops =
    [
        .. Shop.All.Select(shop =>
            new ShopDecals(shop, Sheet.Add(SignArt.FasciaSize, painter => SignArt.Fascia(painter, shop)), Windows[shop.Wares], Emblems[shop.Wares])),
    ];

    // These come last, when everything has its place on the sheet.
    static readonly Texture Picture = Sheet.Paint();
    static readonly Material Opaque = new() { Texture = Picture };
    static readonly Material CutOut = new() { Texture = Picture, Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>White letters on nothing, for one of <see cref="SignArt.Names"/>.</summary>
    public static Decal Name(string name) => Names[name];

    extension(CityBuilder city)
    {
        public void Show(
            Decal decal, Edge wall, float bottom, float top, float proud = Joinery.Layer,
            Colour? colour = null, float glow = 0, Tier tier = Tier.Trim) =>
            city.Mesh(tier, decal.IsCutOut ? CutOut : Opaque).Paint(colour ?? Colour.White, glow: glow)
                .Panel(wall, bottom, top, proud, decal.CoordinatesIn(Picture));

        /// <summary>Writes a name across the middle of a wall, smaller if it would not fit.</summary>
        public void Letter(string name, Edge wall, float level, float height, Colour colour)
        {
            // In metres of letter height, tested after the name has been shrunk to fit.
            const float LegibleFromAfar = 1.5f;
            var letters = Name(name);
            // A name's picture is 504 by 84, an aspect of 6, so on a 12 m wall letters asked for
            // at 3 m shrink to 2 m.
            height = MathF.Min(height, wall.Length / letters.Aspect);
            // Tall letters go in the Ground tier because it has no draw distance and casts no
            // shadow, while Trim would vanish at 130 m.
            var (proud, tier) = height > LegibleFromAfar ? (0.15f, Tier.Ground) : (2 * Joinery.Layer, Tier.Trim);
            city.Show(letters, wall.Central(height * letters.Aspect), level - height / 2, level + height / 2, proud, colour, glow: 0.5f, tier);
        }

        /// <summary>Repeats a cut-out along a line.</summary>
        public void Fence(Decal decal, Edge line, float bottom, float top, Colour colour)
        {
            foreach (var length in line.Divided((top - bottom) * decal.Aspect))
            {
                // Shows only as much of the picture as the piece has room for, so the bars are not
                // squashed. A fence 1.2 m high has a picture 4.8 m long, so a 2.4 m piece gets a
                // share of 0.5, the left half.
                float share = MathF.Min(1, length.Length / (top - bottom) / decal.Aspect);
                city.Show(decal with { Pixels = decal.Pixels with { Width = decal.Pixels.Width * share } }, length, bottom, top, proud: 0, colour);
            }
        }
    }
}
