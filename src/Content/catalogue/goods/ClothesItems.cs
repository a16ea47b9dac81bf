/*
 * Turns two tables, Garments and Accessories, into shop items with lazily cut meshes. A garment's
 * Cut either sews pieces into a Tailor or returns one finished mesh, and PiecesOf makes both into
 * a map from slot to mesh. An accessory's Cut ends in a mesh in the space of a bone or hand, most
 * often by way of OnBone. AddTo shelves both tables, then links pairs and the rocket suit with its
 * helmet and its ability, which must be in the catalogue by then.
 */
using Content.People;
using Content.Screens;
using Game.Character;
using Game.Items;
using Game.Shop;
using static Content.Palette;
using static Game.Character.StatsList;
using static Game.Shop.SkinSlot;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>
/// What the hero can wear: garments cut to his measure, which take the place of his costume slot by slot, and accessories that hang
/// from his bones.
/// </summary>
public static class ClothesItems
{
    /// <summary>An item's ID is one of these plus its place in its list.</summary>
    const int FirstClothesId = 800, FirstAccessoryId = 860;

    /// <summary>
    /// The dyes and slot lists are used by the static tables further down. Static fields are set in
    /// the order they are written, so moving these below the tables would pass them nulls or empty
    /// dyes.
    /// </summary>
    static readonly Dye Steel = new(Palette.Steel, Gloss: 0.8f), Gunmetal = new(Charcoal, Gloss: 0.6f);
    static readonly Dye Flame = new(Orange, Glow: 0.5f), Gold = new(Colour.Hex(0xF2BC3A), Gloss: 0.9f, Glow: 0.15f);

    /// <summary>
    /// Order matters: the first slot of each list is the one that draws the garment, so Body draws
    /// tops and the whole suit, and Thighs draws trousers.
    /// </summary>
    static readonly SkinSlot[] Top = [Body, Arms, Forearms], Legs = [Thighs, Shins], Whole = [.. Top, .. Legs, Foots];

    /// <summary>The first slot is the one whose renderer draws it; the others are those whose pieces it takes over.</summary>
    sealed record Garb(string Name, SkinSlot[] Slots, Func<Tailor, Mesh?> Cut, Price Price, Stance Pose = Stance.Body)
    {
        public StatAttribute[] Stats { get; init; } = [];
        public PreviewCameraPositions View { get; init; } = PreviewCameraPositions.Wardrobe;
    }

    /// <summary>
    /// The ID comes from the place in this list: "Crew cut" is 800 and "Jet cuffs", the 24th, is
    /// 823. A row put in the middle moves the IDs of all that follow. Names matter as well, since
    /// PackItems finds its outfits by them, and each must occur once.
    /// </summary>
    static readonly Garb[] Garments =
    [
        new("Crew cut", [Head], Hairdo(Hair.Short, Colour.Hex(0x2B2118)), 300, Stance.ShowMeThatShit) { View = PreviewCameraPositions.WardrobeHead },
        new("Golden curls", [Head], Hairdo(Hair.Curls, Colour.Hex(0xE3B760)), 450, Stance.ShowMeThatShit) { View = PreviewCameraPositions.WardrobeHead },
        new("Ponytail", [Head], Hairdo(Hair.Ponytail, Colour.Hex(0xB5432A)), 450, Stance.ShowMeThatShit) { View = PreviewCameraPositions.WardrobeHead },
        new("Crimson mask", [SkinSlot.Face], Masked(new(Brick, Gloss: 0.3f)), 250, Stance.ShowMeThatShit) { View = PreviewCameraPositions.WardrobeHead },
        new("Bare face", [SkinSlot.Face], Masked(null), 100, Stance.ShowMeThatShit) { View = PreviewCameraPositions.WardrobeHead },
        new("White T-shirt", Top, Worn(Tops.TShirt(White)), 200),
        new("Sunny T-shirt", Top, Worn(Tops.TShirt(CabYellow, print: Navy)), 350),
        new("Beach shirt", Top, Worn(Tops.Shirt(SkyBlue)), 500),
        new("Hoodie", Top, Worn(Tops.Hoodie(Concrete)), 700) { Stats = [new(Stamina, 10)] },
        new("Leather jacket", Top, Worn(Tops.Jacket(new(Bark, Gloss: 0.35f), White)), new(1600, Level: 2)) { Stats = [new(BulletsDefence, 0.03f)] },
        new("Business suit", Top, Worn(Tops.Suit(Navy, Brick)), new(2400, Level: 3)),
        new("Vest", Top, Worn(Tops.Vest(White)), 150),
        new("Leather gloves", [SkinSlot.Hands], Worn(People.Hands.Gloves(new(Bark, Gloss: 0.3f))), 300, Stance.Hands) { Stats = [new(MeleeWeaponDamage, 0.05f)] },
        new("Golden gloves", [SkinSlot.Hands], Worn(People.Hands.Gloves(Gold)), Price.Gems(40, vip: 2), Stance.Hands)
        {
            Stats = [new(MeleeWeaponDamage, 0.15f), new(MeleeWeaponAttackSpeed, 0.1f)],
        },
        new("Jeans", Legs, Worn(Bottoms.Jeans(SkyBlue.Shaded(0.6f))), 400, Stance.Legs) { View = PreviewCameraPositions.WardrobeLegs },
        new("Joggers", Legs, Worn(Bottoms.Joggers(Charcoal, White)), 350, Stance.Legs) { View = PreviewCameraPositions.WardrobeLegs },
        new("Shorts", Legs, Worn(Bottoms.Shorts(Olive)), 250, Stance.Legs) { View = PreviewCameraPositions.WardrobeLegs },
        new("Cargo trousers", Legs, Worn(Bottoms.Trousers(Olive.Shaded(0.8f))), 600, Stance.Legs)
        {
            View = PreviewCameraPositions.WardrobeLegs,
            Stats = [new(Health, 10)],
        },
        new("Trainers", [Foots], Worn(Footwear.Trainers(White)), 300, Stance.Legs) { View = PreviewCameraPositions.WardrobeLegs },
        new("Work boots", [Foots], Worn(Footwear.Boots(Bark)), 550, Stance.Legs)
        {
            View = PreviewCameraPositions.WardrobeLegs,
            Stats = [new(Health, 15)],
        },
        new("Dress shoes", [Foots], Worn(Footwear.Shoes(Ink)), 500, Stance.Legs) { View = PreviewCameraPositions.WardrobeLegs },
        new("Backpack", [ExternalBody], Worn(Extras.Backpack(Teal)), 400) { Stats = [new(Stamina, 15)] },
        new("Police vest", [ExternalBody], Worn(Gear.Armour(Navy, CabYellow)), new(3000, Level: 4)) { Stats = [new(BulletsDefence, 0.1f)] },
        new("Jet cuffs", [ExternalFoots], JetCuffs, new(1800, Level: 3), Stance.Legs)
        {
            View = PreviewCameraPositions.WardrobeLegs,
            Stats = [new(Stamina, 20)],
        },
    ];

    /// <summary>
    /// Kept out of Garments because AddTo has to link it to other items. It takes the ID after the
    /// last garment, 824, so a garment added to the list moves it on by one.
    /// </summary>
    static readonly Garb RocketSuit = new("Rocket suit", Whole, Worn(Armour.Suit(Gunmetal, Steel, Flame)), new(6000, Level: 6))
    {
        Stats = [new(ExplosionsDefence, 0.15f)],
    };

    /// <summary>An accessory: where it hangs, and its model there, cut to the hero's measure and set on the bone of its slot.</summary>
    sealed record Trinket(string Name, SkinSlot Slot, Func<Tailor, Mesh> Cut, Price Price, Stance Pose = Stance.ShowMeThatShit)
    {
        public StatAttribute[] Stats { get; init; } = [];
    }

    /// <summary>
    /// IDs run from 860 in list order. For things sold by side, side is -1 for the left and 1 for
    /// the right, and the slot and the side given to the cut must agree. AddTo finds the rocket
    /// helmet, the power bands and the knuckles by name.
    /// </summary>
    static readonly Trinket[] Accessories =
    [
        new("Baseball cap", Hat, Rigid(Extras.Cap(Brick), Head), 200),
        new("Hard hat", Hat, Rigid(Hats.Helmet(CabYellow), Head), 350) { Stats = [new(ExplosionsDefence, 0.03f)] },
        new("Cowboy hat", Hat, Rigid(Hats.Brimmed(Bark, Ink, width: 0.16f), Head), 800),
        new("Bandana", Hat, Rigid(Hats.Bandana(Brick.Shaded(0.8f)), Head), 150),
        new("Police cap", Hat, Rigid(Hats.Peaked(Navy, Ink), Head), new(1200, Level: 2)),
        new("Crown", Hat, Crown, Price.Gems(150, vip: 5)) { Stats = [new(Health, 50)] },
        new("Rocket helmet", Hat, Rigid(Hats.Helmet(Palette.Steel), Head), new(2000, Level: 6)) { Stats = [new(ExplosionsDefence, 0.05f)] },
        new("Spectacles", SkinSlot.Glass, Rigid(Extras.Spectacles(Ink), SkinSlot.Face), 150),
        new("Sunglasses", SkinSlot.Glass, Rigid(Extras.Sunglasses, SkinSlot.Face), 300),
        new("Hockey mask", Mask, HockeyMask, 900) { Stats = [new(BulletsDefence, 0.02f)] },
        new("Left power band", LeftBracelet, Band(side: -1), 600, Stance.Braslet) { Stats = [new(MeleeWeaponAttackSpeed, 0.05f)] },
        new("Right power band", RightBracelet, Band(side: 1), 600, Stance.Braslet) { Stats = [new(MeleeWeaponAttackSpeed, 0.05f)] },
        new("Left knuckles", LeftHuckle, _ => Knuckles(side: -1), 700, Stance.Hands) { Stats = [new(MeleeWeaponDamage, 0.1f)] },
        new("Right knuckles", RightHuckle, _ => Knuckles(side: 1), 700, Stance.Hands) { Stats = [new(MeleeWeaponDamage, 0.1f)] },
        new("Left palm light", LeftPalm, _ => PalmLight(side: -1), 500, Stance.Hands),
        new("Right palm light", RightPalm, _ => PalmLight(side: 1), 500, Stance.Hands),
        new("Left steel toe", LeftToe, SteelToe(side: -1), 400, Stance.Legs) { Stats = [new(Health, 5)] },
        new("Right steel toe", RightToe, SteelToe(side: 1), 400, Stance.Legs) { Stats = [new(Health, 5)] },
    ];

    public static void AddTo(SceneObject catalogue)
    {
        var wardrobe = new Shelf(catalogue, ItemsTypes.Clothes, "Clothes", Icons.Shirt);
        // Garments and the suit after them must stay below ID 860, where the accessories begin.
        foreach (var (index, garb) in Garments.Index())
            AddGarment(wardrobe, FirstClothesId + index, garb);

        var jewellery = new Shelf(catalogue, ItemsTypes.Accessory, "Accessories", Icons.Star);
        // Select is lazy, and AddAccessory puts an item on the shelf each time it runs. ToArray
        // makes it run once per accessory, where the searches below would otherwise add them all
        // again.
        var accessories = Accessories.Index().Select(pair => AddAccessory(jewellery, FirstAccessoryId + pair.Index, pair.Item)).ToArray();
        Pair(accessories, "Left power band", "Right power band");
        Pair(accessories, "Left knuckles", "Right knuckles");

        // The rocket suit covers the hero from neck to soles, brings its helmet, and is the outfit of blastproof flight.
        var helmet = accessories.Single(accessory => accessory.ShopVariables.Name == "Rocket helmet");
        // It goes on the shelf after the helmet has been found, since the two refer to each other
        // and both must exist before they can be linked.
        var suit = AddGarment(wardrobe, FirstClothesId + Garments.Length, RocketSuit);
        suit.RelatedAccesories = [helmet];
        helmet.DependentGameItems = [suit];
        // The ability's ID is the number of its Power, and the link is written on both sides: the
        // ability names the suit and the suit names the ability.
        var blastproof = catalogue.Item<GameItemAbility>((int)Power.BlastproofFlight);
        (blastproof.RelatedSkins, suit.RelatedAbilitys) = ([suit], [blastproof]);
    }

    static GameItemClothes AddGarment(Shelf shelf, int id, Garb garb)
    {
        // The pieces of all slots become one mesh, as a single renderer draws the garment. It is
        // cut when something first reads the value, and that result serves the worn skin and the
        // shop picture alike.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(kit =>
        {
            foreach (var piece in PiecesOf(garb).Values)
                kit.Append(piece);
        }));
        var clothes = new GameItemClothes { ID = id, OccupiedSlots = garb.Slots, SkinMesh = mesh, StatAttributes = garb.Stats };
        var picture = ItemPictures.Of(() => mesh.Value, turn: 20, tilt: 8);
        return shelf.Add(clothes, garb.Name, garb.Price, picture, Previews.OnDummy(garb.Pose, garb.View));
    }

    static GameItemAccessory AddAccessory(Shelf shelf, int id, Trinket trinket)
    {
        // The template and the picture read the same lazy mesh, so the accessory is cut once. Each
        // accessory gets a tailor of its own, as pieces gather in the tailor that they are sewn
        // with.
        var mesh = new Lazy<Mesh>(() => trinket.Cut(new Tailor(HeroModel.Look)));
        var model = new Template(trinket.Name, root => root.Add(new MeshRenderer { Mesh = mesh.Value }));
        var accessory = new GameItemAccessory { ID = id, OccupiedSlots = [trinket.Slot], ModelPrefab = model, StatAttributes = trinket.Stats };
        // Whatever sits on the head is shown from close by; bands, knuckles, palm lights and toes
        // get the wider view.
        var view = trinket.Slot is Hat or SkinSlot.Glass or Mask ? PreviewCameraPositions.WardrobeHead : PreviewCameraPositions.Wardrobe;
        var picture = ItemPictures.Of(() => mesh.Value, turn: 30, tilt: 12);
        return shelf.Add(accessory, trinket.Name, trinket.Price, picture, Previews.OnDummy(trinket.Pose, view));
    }

    /// <summary>A left and a right that are sold apart, but come off together.</summary>
    static void Pair(GameItemAccessory[] accessories, string left, string right)
    {
        // Single throws when a name is missing or occurs twice, so a renamed accessory fails here
        // at once rather than losing its partner unnoticed.
        var (one, other) = (accessories.Single(item => item.ShopVariables.Name == left), accessories.Single(item => item.ShopVariables.Name == right));
        other.DependentGameItems = [one];
    }

    /// <summary>What the garment sews into each slot, cut to the hero's measure.</summary>
    static Dictionary<SkinSlot, Mesh> PiecesOf(Garb garb)
    {
        // A fresh tailor each time, because Parts gives back all that was sewn with it, and pieces
        // of another garment would come along.
        var tailor = new Tailor(HeroModel.Look);
        var whole = garb.Cut(tailor);
        // Null means that the cut sewed into the tailor, so its parts are the answer: the jeans
        // come this way. A mesh means that the cut made one piece itself, and it belongs to the
        // garment's first slot: "Crew cut" gives a map with Head alone.
        return whole is null ? tailor.Parts() : new() { [garb.Slots[0]] = whole };
    }

    /// <summary>Every garment, with the slots that it claims and those that it is sewn into.</summary>
    internal static IEnumerable<(string Name, SkinSlot[] Claimed, IEnumerable<SkinSlot> Sewn)> Fittings =>
        Garments.Append(RocketSuit).Select(garb => (garb.Name, garb.Slots, (IEnumerable<SkinSlot>)PiecesOf(garb).Keys));

    /// <summary>
    /// Fits a plain garment to the form that Garb.Cut wants. The null isn't a failure: it tells
    /// PiecesOf to collect what the garment has just sewn.
    /// </summary>
    static Func<Tailor, Mesh?> Worn(Garment garment) => tailor =>
    {
        garment(tailor);
        return null;
    };

    /// <summary>The head's skin with other hair, so that the hairdo replaces the whole of the hero's head slot.</summary>
    static Func<Tailor, Mesh?> Hairdo(Garment hair, Colour colour) => _ =>
    {
        // The tailor handed in goes unused, since the look cuts with its own. Physique, skin and
        // face are the hero's, so the new head meets his neck and matches his colour; hair and its
        // colour are all that differ.
        var look = new Look("Hairdo", HeroModel.Look.Physique, HeroModel.Look.Skin, hair, colour) { Face = HeroModel.Look.Face };
        // The cut yields pieces for more than one slot, and only the head is kept. The face stays
        // in its own slot and can be changed apart from the hair.
        return look.Cut(look.Face.Sew, hair).Parts()[Head];
    };

    /// <summary>The hero's features under another mask, or under none.</summary>
    static Func<Tailor, Mesh?> Masked(Dye? dye) => _ =>
    {
        var look = HeroModel.Look;
        // Without a dye the mask sews nothing, and the face slot is left with the features alone.
        // That is how "Bare face" takes the mask off.
        Garment mask = dye is { } paint ? tailor => FaceMask(tailor, paint) : _ => { };
        return look.Cut(look.Face.Sew, mask).Parts()[SkinSlot.Face];
    };

    static void FaceMask(Tailor tailor, Dye dye)
    {
        // The mask follows the shape of the head itself, in a thin layer over the skin.
        var head = tailor.Anatomy.Head.Whole.ThinlyLayered();
        // The outline covers one half of the face: it starts and ends at x 0, and Paired supplies
        // the other half. Moving either end off x 0 would leave a gap or an overlap in the middle.
        var front = head.Front(new(0, 1.664f), new(0.05f, 1.65f), new(0.086f, 1.668f), new(0.092f, 1.74f), new(0, 1.705f));
        tailor.OnFace(front.Paired(), dye);
    }

    /// <summary>
    /// Sews straight into the outer foot slot and returns null, as Worn does, so PiecesOf reads the
    /// result from the tailor.
    /// </summary>
    static Mesh? JetCuffs(Tailor tailor)
    {
        var leg = tailor.Anatomy.Leg;
        tailor.Sew(ExternalFoots, leg.Band(0.1f, 0.16f, room: 0.022f).Paired(), Steel, Skinning.Body);
        // The glowing stripe lies within the steel band, 0.115 to 0.135 against 0.1 to 0.16, and
        // needs more room, 0.026 against 0.022, or the steel would cover it.
        tailor.Sew(ExternalFoots, leg.Band(0.115f, 0.135f, room: 0.026f).Paired(), Flame, Skinning.Body);
        return null;
    }

    /// <summary>What a garment sews into one slot, moved from the body's space into that of the bone that carries it.</summary>
    static Func<Tailor, Mesh> Rigid(Garment garment, SkinSlot part, HumanBone bone = HumanBone.Head, int side = 0) => tailor =>
    {
        garment(tailor);
        // The part named here is where the garment sews, which need not be the slot that the item
        // is sold for: a cap is sewn into Head but worn in Hat. A part that the garment doesn't
        // sew makes this lookup fail.
        return OnBone(tailor.Parts()[part], bone, side);
    };

    /// <summary>
    /// OnArms sews bands for both arms into the forearm slot, and the side then picks one of them
    /// in OnBone. Bone and side must name the same arm, or the band would be shifted into the wrong
    /// bone's space.
    /// </summary>
    static Func<Tailor, Mesh> Band(int side) => Rigid(
        tailor => tailor.OnArms(tailor.Anatomy.Arm.Band(Anatomy.Wrist + 0.03f, Anatomy.Wrist + 0.075f, room: 0.012f), Gold),
        SkinSlot.Forearms, side < 0 ? HumanBone.LeftForearm : HumanBone.RightForearm, side);

    /// <summary>
    /// A shoe cut off at z 0.1, where the function given to Where changes sign: it is positive
    /// towards the toe and negative towards the heel. Both feet are sewn, and OnBone keeps the one
    /// asked for.
    /// </summary>
    static Func<Tailor, Mesh> SteelToe(int side) => Rigid(
        tailor => tailor.OnFeet(Footwear.Shoe(tailor, Steel, Gunmetal, soleHeight: 0.03f).Where(point => point.Z - 0.1f).Raised(2), Steel),
        Foots, side < 0 ? HumanBone.LeftFoot : HumanBone.RightFoot, side);

    static Mesh HockeyMask(Tailor tailor)
    {
        // The head is eased outwards by 0.012, so the shield stands clear of the features beneath
        // it.
        var head = tailor.Anatomy.Head.Eased(0.012f).Whole.ThinlyLayered();
        var shield = head.Front(new(0, 1.6f), new(0.06f, 1.61f), new(0.09f, 1.7f), new(0.07f, 1.78f), new(0, 1.8f));
        tailor.OnFace(shield.Paired(), new(Cream, Gloss: 0.5f));
        // The two red spots are cut from the same eased head and raised above the shield, as they
        // would otherwise lie in its surface.
        tailor.OnFace(head.Raised(2).Front(Stencils.Oval(0.038f, 1.69f, 0.018f, 0.011f)).Paired(), new(Brick, Glow: 0.1f));
        // Side 0 keeps both halves, since the mask goes over the whole face.
        return OnBone(tailor.Parts()[SkinSlot.Face], HumanBone.Head, side: 0);
    }

    /// <summary>It sits on the hair, above the brow where hats begin.</summary>
    static Mesh Crown(Tailor _)
    {
        // Heights are in the body's space, measured from the soles. The band reaches from 1.79 to
        // 1.83, and spikes and jewel are placed from the same constants, so they move along with
        // it.
        const float Rim = 1.79f, Radius = 0.098f, Height = 0.04f;
        var mesh = MeshBuilder.Make(kit =>
        {
            kit.Paint(Gold.Colour, gloss: 0.9f, glow: 0.2f);
            using (kit.At(new(0, Rim, 0)))
                kit.Lathe([new(Radius - 0.008f, 0), new(Radius, Height), new(Radius - 0.01f, Height), new(Radius - 0.016f, 0)], sides: 16);
            for (int i = 0; i < 8; i++)
            {
                // Eight spikes at steps of 45 degrees close the circle. Each is centred 0.02 above
                // the top of the band, at 1.85, and just inside its radius.
                var spike = Quaternion.Euler(0, i * 45, 0) * new Vector3(0, 0, Radius - 0.004f) + new Vector3(0, Rim + Height + 0.02f, 0);
                kit.Ellipsoid(spike, new(0.013f, 0.032f, 0.013f), sides: 6);
            }
            kit.Paint(Brick, gloss: 0.9f, glow: 0.4f).Ellipsoid(new(0, Rim + Height / 2, Radius + 0.004f), new(0.015f), sides: 8);
        });
        // The crown was modelled in the body's space, so it has to be moved into the head bone's
        // before it can hang there.
        return OnBone(mesh, HumanBone.Head, side: 0);
    }

    /// <summary>In the hand's own space, which lies along the arm as the grips do.</summary>
    static Mesh Knuckles(int side) => MeshBuilder.Make(kit =>
    {
        var along = HumanSkeleton.ArmDirection(side);
        // The cross product turns over between the left arm and the right. Multiplying by the side
        // makes the two directions mirror images, so that one set of offsets does for both hands.
        var outOfPalm = Vector3.Cross(along, Vector3.Forward) * side;
        // The bar sits 0.085 along the hand, and the minus sign puts it on the back of the hand
        // rather than in the palm.
        using (kit.At(along * 0.085f - outOfPalm * 0.012f, Quaternion.Look(along, Vector3.Forward)))
        {
            kit.Paint(Gold.Colour, gloss: 0.9f).Box(new(0, 0, 0), new(0.09f, 0.022f, 0.02f), bevel: 0.006f);
            // Taking off 1.5 centres the four studs: they stand at -0.033, -0.011, 0.011 and 0.033
            // along a bar 0.09 wide.
            for (int i = 0; i < 4; i++)
                kit.Ellipsoid(new((i - 1.5f) * 0.022f, -0.014f, 0), new(0.01f), sides: 6);
        }
    });

    static Mesh PalmLight(int side) => MeshBuilder.Make(kit =>
    {
        var along = HumanSkeleton.ArmDirection(side);
        var outOfPalm = Vector3.Cross(along, Vector3.Forward) * side;
        // A lathe builds upwards, so up is turned to point out of the palm. The plus sign sets the
        // light on the palm's side, where the knuckles have a minus.
        using (kit.At(along * 0.05f + outOfPalm * 0.018f, Quaternion.FromTo(Vector3.Up, outOfPalm)))
        {
            kit.Paint(Charcoal, gloss: 0.6f).Lathe([new(0.024f, 0), new(0.024f, 0.006f)], sides: 12);
            // The lens starts at 0.006, the height where the housing ends, and narrows from there.
            kit.Paint(SkyBlue, glow: 0.9f).Lathe([new(0.016f, 0.006f), new(0.01f, 0.01f)], sides: 12);
        }
    });

    /// <summary>
    /// Bones stand unturned in the pose that the body is modelled in, so moving into a bone's space is a shift. Of a side, only
    /// its own corners are kept, so that the mesh's bounds, and the item's picture, hold that side alone.
    /// </summary>
    static Mesh OnBone(Mesh mesh, HumanBone bone, int side)
    {
        // The bind pose takes a point from the body's space to the bone's. Vertices change
        // position only, which is enough as long as the bones stand unturned.
        var shift = HumanSkeleton.BindPoses[(int)bone];
        var vertices = new List<Vertex>();
        var kept = new List<int>();
        // Maps a corner's old number to its new one, so corners shared by several triangles stay
        // shared in the smaller mesh.
        var renumbered = new Dictionary<int, int>();
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The sum of the three x has the same sign as the triangle's centre, so it tells the
            // side without a division.
            float x = mesh.Vertices[mesh.Indices[i]].Position.X + mesh.Vertices[mesh.Indices[i + 1]].Position.X + mesh.Vertices[mesh.Indices[i + 2]].Position.X;
            // Side 0 keeps everything. Otherwise the product must be above zero: with side -1,
            // corners that sum to -0.9 give 0.9 and stay, while 0.9 gives -0.9 and goes. A
            // triangle centred exactly on x 0 belongs to neither side.
            if (side != 0 && x * side <= 0)
                continue;

            foreach (int index in mesh.Indices.AsSpan(i, 3))
            {
                if (!renumbered.TryGetValue(index, out int at))
                {
                    // The number is taken before the vertex is added, so it is the place where
                    // that vertex is about to stand: the first corner kept becomes 0.
                    renumbered[index] = at = vertices.Count;
                    var vertex = mesh.Vertices[index];
                    vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, shift) });
                }
                kept.Add(at);
            }
        }
        return new([.. vertices], [.. kept]);
    }
}
