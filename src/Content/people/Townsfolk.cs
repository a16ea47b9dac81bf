/*
 * Lists the civilians as ready-made looks, each a physique, a skin, a hairstyle and a set of
 * garments, with face and height overridden where someone should stand out. The looks are created
 * together when the array is initialised, but a look's meshes are cut only when first read, so an
 * entry that is never drawn costs little. People given the same entry share those meshes.
 */
using static Content.People.Bottoms;
using static Content.People.Complexion;
using static Content.People.Footwear;
using static Content.People.Tops;

namespace Content.People;

/// <summary>The people in the street.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Must stay above All, whose initialiser reads it. It is a different shade from the Denim in
    /// Crews.
    /// </summary>
    static readonly Colour Denim = Colour.Hex(0x41628F);

    /// <summary>
    /// After the hair colour, the remaining arguments are garments, sewn in the order given. An
    /// entry without a Height gets 1.7 m if its physique is female and 1.8 m otherwise; the model
    /// is then scaled by height over 1.8, so the Docker at 1.86 comes out about 3% larger than the
    /// skeleton. A Face initialiser replaces only the features it names. Nothing here comes from
    /// Hats, which keeps the armed crews recognisable; the Courier's cap is from Extras.
    /// </summary>
    public static readonly Look[] All =
    [
        new("Student", Physique.SlightMan, Fair, Hair.Short, BrownHair, Hoodie(Palette.Red), Jeans(Denim), Trainers(Palette.Charcoal),
            Extras.Backpack(Palette.Ochre)),
        new("Runner", Physique.StrongWoman, Brown, Hair.Ponytail, BlackHair,
            Vest(Palette.Coral), Joggers(Palette.Navy, Palette.White), Trainers(Palette.Teal)),
        new("Banker", Physique.Man, Deep, Hair.Shaved, BlackHair, Suit(Palette.Slate, Palette.Red), Trousers(Palette.Slate),
            Shoes(Palette.Bark)),
        new("Florist", Physique.Woman, Fair, Hair.Long, RedHair, TShirt(Palette.Cream), Skirt(Palette.Teal), Shoes(Palette.Brick))
        {
            Face = new() { Iris = Palette.Leaf, Smile = 1 },
        },
        new("Tourist", Physique.StoutMan, Golden, Hair.Short, GreyHair,
            Shirt(Palette.CabYellow, ShortSleeve), Shorts(Palette.Olive), Trainers(Palette.Wood), Hair.Moustache, Extras.Sunglasses)
        {
            Face = new() { NoseSize = 1.25f, Frown = -0.5f }, Height = 1.74f,
        },
        new("Designer", Physique.Woman, Golden, Hair.Bob, BlackHair,
            Jacket(Palette.Ochre, Palette.White), Jeans(Palette.Charcoal), Boots(Palette.Wood)),
        new("Docker", Physique.StrongMan, Tan, Hair.Quiff, BrownHair,
            TShirt(Palette.White, Palette.Blue), Jeans(Palette.Navy), Shoes(Palette.Ochre), Hair.Beard)
        {
            Face = new() { Frown = 0.7f, Smile = 0 }, Height = 1.86f,
        },
        new("Teacher", Physique.StoutWoman, Deep, Hair.Curls, BlackHair, Shirt(Palette.Pink), Skirt(Palette.Navy, flare: 0.015f),
            Shoes(Palette.Ink)),
        new("Clerk", Physique.Woman, Fair, Hair.Bun, BlondHair, Shirt(Palette.SkyBlue), Trousers(Palette.Stone), Shoes(Palette.Bark),
            Extras.Spectacles(Palette.Brick))
        {
            Face = new() { Iris = Palette.Blue },
        },
        new("Courier", Physique.Man, Brown, Hair.Shaved, BlackHair,
            Jacket(Palette.Leaf, Palette.Cream), Joggers(Palette.Charcoal, Palette.CabYellow), Trainers(Palette.Red),
                Extras.Cap(Palette.Orange)),
        new("Pensioner", Physique.SlightMan, Tan, Hair.Short, GreyHair, Jacket(Palette.Wood, Palette.Mint), Trousers(Palette.Concrete),
            Shoes(Palette.Bark), Hair.Beard, Extras.Spectacles(Palette.Ink))
        {
            Face = new() { NoseSize = 1.2f, Smile = 0.8f }, Height = 1.7f,
        },
        new("Surfer", Physique.StrongMan, Golden, Hair.Bob, BlondHair, Vest(Palette.Mint), Shorts(Palette.Orange), Trainers(Palette.Sand))
        {
            Face = new() { Iris = Palette.Blue, Smile = 1 },
        },
        new("Nurse", Physique.Woman, Deep, Hair.Bun, BlackHair, TShirt(Palette.Teal), Trousers(Palette.Teal), Trainers(Palette.White)),
        new("Skater", Physique.Woman, Tan, Hair.Ponytail, BrownHair, Hoodie(Palette.CabYellow), Shorts(Denim), Trainers(Palette.Coral))
        {
            Height = 1.63f,
        },
    ];
}
