/*
 * Lists the shops that can appear, each with its wares and its sign's two colours. Decals walks
 * All to paint one fascia per shop, and looks up the window and the emblem by Wares, so shops with
 * the same wares share both. Adding a row is enough to add a shop, at the cost of one more picture
 * on the atlas.
 */
namespace Content.City;

/// <summary>What a shop's window shows.</summary>
enum Wares
{
    /// <summary>
    /// Decals paints a window and an emblem for each value here, whether or not a shop uses it.
    /// </summary>
    Tables,
    Clothes,
    Books,
    Fruit,
    Bread,
    Bottles,
    Screens,
    Flowers,
    Washers,
    /// <summary>
    /// SignArt.Emblem draws this one in its default arm, so a new value without an arm of its own
    /// would silently get the same emblem.
    /// </summary>
    Pictures,
}

/// <summary>
/// The case of Name also sets the style of the sign: without a lower-case letter it is painted
/// upright and larger, otherwise slanted inside a border. Colour fills the board and Ink draws the
/// letters.
/// </summary>
sealed record Shop(string Name, Wares Wares, Colour Colour, Colour Ink)
{
    /// <summary>
    /// Must stay above All, which reads it while being initialised.
    /// </summary>
    static readonly Colour Wine = Colour.Lerp(Palette.Red, Palette.Navy, 0.4f);

    /// <summary>
    /// Decals.Shops keeps this order, index for index.
    /// </summary>
    public static readonly Shop[] All =
    [
        new("Café Halyard", Wares.Tables, Palette.Pine, Palette.Cream),
        new("HEM & HAW", Wares.Clothes, Palette.Charcoal, Palette.Pink),
        new("Dogear Books", Wares.Books, Wine, Palette.Cream),
        new("PIPPIN'S GROCERY", Wares.Fruit, Palette.Leaf, Palette.White),
        new("Crumb & Kettle", Wares.Bread, Palette.Ochre, Palette.Bark),
        new("TIDEWELL CHEMIST", Wares.Bottles, Palette.Teal, Palette.White),
        new("VOLTO VISION", Wares.Screens, Palette.Blue, Palette.CabYellow),
        new("Petal Pusher", Wares.Flowers, Palette.Pink, Wine),
        new("SUDS O'CLOCK", Wares.Washers, Palette.SkyBlue, Palette.Navy),
        new("Gallery Ondine", Wares.Pictures, Palette.Cream, Palette.Charcoal),
        new("NOODLE DOCK", Wares.Tables, Palette.Red, Palette.CabYellow),
        new("Marlo Tailors", Wares.Clothes, Palette.Navy, Palette.Ochre),
        new("DAILY GULL NEWS", Wares.Books, Palette.CabYellow, Palette.Ink),
        new("QUAYSIDE MARKET", Wares.Fruit, Palette.Orange, Palette.White),
        new("Bun Voyage", Wares.Bread, Palette.Coral, Palette.White),
        new("The Salty Heron", Wares.Bottles, Palette.Bark, Palette.LampLight),
        new("PIXEL PIER", Wares.Screens, Palette.Violet, Palette.Mint),
        new("Fern & Fable", Wares.Flowers, Palette.Olive, Palette.Cream),
        new("Pizza Vespro", Wares.Tables, Wine, Palette.White),
        new("RIPTOP SURF", Wares.Clothes, Palette.Teal, Palette.CabYellow),
        new("B-SIDE BARNEY", Wares.Pictures, Palette.Charcoal, Palette.Orange),
        new("Gelato Nuvo", Wares.Tables, Palette.Mint, Wine),
        new("CORK & ANCHOR", Wares.Bottles, Palette.Navy, Palette.White),
        new("Lula's Diner", Wares.Tables, Palette.Red, Palette.White),
        new("ODDMENT PAWN", Wares.Screens, Palette.Pine, Palette.CabYellow),
        new("Velvet Moth", Wares.Clothes, Palette.Violet, Palette.White),
        new("FARAWAY TRAVEL", Wares.Pictures, Palette.Blue, Palette.White),
        new("Tolliver's Deli", Wares.Bread, Palette.Brick, Palette.Cream),
        new("LEMON & LIME", Wares.Fruit, Palette.CabYellow, Palette.Pine),
        new("Quill & Compass", Wares.Books, Palette.Slate, Palette.LampLight),
    ];
}
