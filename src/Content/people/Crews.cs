/*
 * Defines the armed characters as shared looks, with one helper per side that adds the common
 * outfit to what each member passes in. The helpers for soldiers, gangsters, rednecks, mobsters
 * and clansmen go on through Tough, which sets the stern face; Officer builds its look directly
 * and keeps the default face. Static initialisers run in textual order, so the colours and the
 * face must stay above the looks that use them.
 */
using static Content.People.Bottoms;
using static Content.People.Complexion;
using static Content.People.Footwear;
using static Content.People.Tops;

namespace Content.People;

/// <summary>The people who carry weapons. Each side has colours and a headgear that no civilian wears.</summary>
public static class Crews
{
    static readonly Colour PoliceBlue = Colour.Hex(0x2D62D6), Khaki = Colour.Hex(0x66783E), GangViolet = Colour.Hex(0x8A3FD8);
    static readonly Colour Denim = Colour.Hex(0x4F7BB0), Straw = Colour.Hex(0xE6C26A);
    /// <summary>
    /// Were this declared below the looks, Tough would store null as their face, and sewing it
    /// would fail when a mesh is first made.
    /// </summary>
    static readonly Face Stern = new() { Frown = 0.7f, Smile = 0 };

    public static readonly Look Patrolman = Officer("Patrolman", Physique.Man, Fair, Hair.Shaved, BrownHair, Hair.Moustache, Gear.Badge);
    public static readonly Look Patrolwoman = Officer("Patrolwoman", Physique.StrongWoman, Brown, Hair.Shaved, BlackHair, Gear.Badge);
    /// <summary>
    /// Armour takes the place of the badge here, because Officer adds neither by itself.
    /// </summary>
    public static readonly Look Sergeant =
        Officer("Sergeant", Physique.StrongMan, Deep, Hair.Shaved, BlackHair, Gear.Armour(Palette.Navy, Palette.White), Extras.Sunglasses);

    public static readonly Look Private = Soldier("Private", Physique.Man, Golden);
    public static readonly Look Corporal = Soldier("Corporal", Physique.StrongWoman, Fair);
    public static readonly Look Gunner = Soldier("Gunner", Physique.StrongMan, Deep);

    /// <summary>
    /// The violet top has to be passed in each time; the helper adds only the violet bandana and
    /// the trim of the joggers.
    /// </summary>
    public static readonly Look Hood = Gangster("Hood", Physique.SlightMan, Fair, Hoodie(GangViolet), Extras.Sunglasses);
    public static readonly Look Hustler = Gangster("Hustler", Physique.StrongWoman, Tan, Jacket(GangViolet, Palette.Ink));
    public static readonly Look Heavy = Gangster("Heavy", Physique.StrongMan, Brown, TShirt(GangViolet), Hair.Beard, Gear.Chain);

    /// <summary>
    /// Red comes from these calls and not from the helper, so a new member must bring a red top to
    /// match.
    /// </summary>
    public static readonly Look Farmhand = Redneck("Farmhand", Physique.SlightMan, BlondHair, Shirt(Palette.Red));
    public static readonly Look Trucker = Redneck("Trucker", Physique.StoutMan, RedHair, TShirt(Palette.Red), Hair.Beard);

    public static readonly Look Wiseguy = Mobster("Wiseguy", Physique.Man, BlackHair);
    public static readonly Look Capo = Mobster("Capo", Physique.StoutMan, GreyHair, Hair.Moustache);

    public static readonly Look Enforcer = Clansman("Enforcer", Physique.Man, Hair.Quiff);
    public static readonly Look Blade = Clansman("Blade", Physique.Woman, Hair.Ponytail);

    /// <summary>
    /// The extras are sewn on last, after the uniform, since Look.Cut runs garments in the order of
    /// the list.
    /// </summary>
    static Look Officer(string name, Physique physique, Colour skin, Garment hair, Colour hairColour, params Garment[] extras) =>
        new(name, physique, skin, hair, hairColour,
        [
            Shirt(PoliceBlue, ShortSleeve, tie: Palette.Navy), Trousers(Palette.Navy), Shoes(Palette.Ink),
            Hats.Peaked(Palette.White, Palette.Navy), .. extras,
        ]);

    /// <summary>
    /// Takes no extras, so soldiers differ only in name, physique and skin. The armour is derived
    /// from the uniform's khaki, and follows when that changes.
    /// </summary>
    static Look Soldier(string name, Physique physique, Colour skin) => Tough(name, physique, skin, Hair.Shaved, BlackHair,
        Shirt(Khaki, LongSleeve), Trousers(Khaki), Boots(Palette.Bark),
        Gear.Armour(Khaki.Shaded(0.7f), Khaki.Shaded(0.55f)), Hats.Helmet(Khaki));

    /// <summary>
    /// Despite its name, top takes any garments: Heavy passes a T-shirt, a beard and a chain.
    /// </summary>
    static Look Gangster(string name, Physique physique, Colour skin, params Garment[] top) =>
        Tough(name, physique, skin, Hair.Shaved, BlackHair,
            [.. top, Joggers(Palette.Ink, GangViolet), Trainers(Palette.White), Hats.Bandana(GangViolet)]);

    static Look Redneck(string name, Physique physique, Colour hairColour, params Garment[] top) =>
        Tough(name, physique, Fair, Hair.Shaved, hairColour,
            [.. top, Jeans(Denim), Gear.Bib(Denim), Boots(Palette.Wood), Hats.Brimmed(Straw, Palette.Bark, width: 0.2f)]);

    /// <summary>
    /// Same hat as the rednecks' but with a narrower brim, 0.145 against 0.2.
    /// </summary>
    static Look Mobster(string name, Physique physique, Colour hairColour, params Garment[] extras) =>
        Tough(name, physique, Tan, Hair.Shaved, hairColour,
        [
            Suit(Palette.Ink, Palette.Red), Trousers(Palette.Ink), Shoes(Palette.White),
            Hats.Brimmed(Palette.Ink, Palette.White, width: 0.145f), .. extras,
        ]);

    /// <summary>
    /// The one side here without a hat, which is why the hair is a parameter; the hatted looks all
    /// have Hair.Shaved.
    /// </summary>
    static Look Clansman(string name, Physique physique, Garment hair) => Tough(name, physique, Golden, hair, BlackHair,
        Jacket(Palette.White, Palette.Red), Trousers(Palette.White), Shoes(Palette.Ink), Extras.Sunglasses);

    static Look Tough(string name, Physique physique, Colour skin, Garment hair, Colour hairColour, params Garment[] clothes) =>
        new(name, physique, skin, hair, hairColour, clothes) { Face = Stern };
}
