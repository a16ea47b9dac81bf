/*
 * Checks the clothes on sale against a real hero, catalogue and shop room, which the constructor
 * builds anew for each test. Some tests sweep the whole catalogue for rules that every entry must
 * keep, such as texts and icons. The others equip, preview or buy a few named items and compare
 * the hero's renderers, his stored loadout and the dummy's preview loadout.
 */
using Content;
using Content.Catalogue;
using Game;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Tests;

public sealed class WardrobeTests : HeroTest
{
    public WardrobeTests()
    {
        // The names and descriptions are read as the shelves are filled.
        GameContent.Install();
        new SceneObject("Levels").Add<LevelManager>();
        Construction.Build(() =>
        {
            ItemCatalogue.Place(Hero);
            ShopRoom.Build();
        });
    }

    /// <summary>
    /// Only names are passed, so each garment is reported as its own case and the test looks the
    /// fitting up again.
    /// </summary>
    public static TheoryData<string> Garments => [.. ClothesItems.Fittings.Select(fitting => fitting.Name)];

    [Theory]
    [MemberData(nameof(Garments))]
    public void AGarmentIsSewnOnlyIntoTheSlotsThatItTakesOver(string name)
    {
        var (_, claimed, sewn) = ClothesItems.Fittings.Single(fitting => fitting.Name == name);
        Assert.Empty(sewn.Except(claimed));
        // The first claimed slot has to carry a mesh of the garment; the other claimed slots may
        // merely be covered.
        Assert.Contains(claimed[0], sewn);
    }

    [Fact]
    public void EveryEntryOfTheShopHasAChineseNameAndAnEnglishDescription()
    {
        var shown = ItemsManager.Instance.Items.Values.Where(item => !item.ShopVariables.HideInShop).ToList();
        // Names are required of everything shown, while the two description checks below cover
        // listed items only.
        Assert.Empty(shown.Where(item => ShopItemInfo.setItemName(item.ShopVariables.Name) == "").Select(item => item.ShopVariables.Name));
        Assert.Empty(shown.Where(item => item.IsListed && string.IsNullOrEmpty(item.ShopVariables.Description)).Select(item => item.ShopVariables.Name));
        Assert.Empty(shown.Where(item => item.IsListed && ShopItemInfo.setDescription(item.ShopVariables.Name) == "").Select(item => item.ShopVariables.Name));
    }

    [Fact]
    public void AWornSuitReplacesEveryPieceThatItCoversAndTakingItOffBringsThemBack()
    {
        var suit = Named<GameItemClothes>("Rocket suit");
        var helper = PlayerManager.Instance.DefaultStuffHelper!;
        var body = helper.SlotRenderers.GetRenderer(SkinSlot.Body)!;
        // Taken before the suit goes on, as the mesh that must return afterwards.
        var ownJacket = body.Mesh;

        StuffManager.EquipItem(suit, equipOnly: true);
        Assert.Same(suit.SkinMesh!.Value, body.Mesh);
        // The first occupied slot shows the suit's own mesh, so only the slots after it are
        // expected to be switched off.
        Assert.All(suit.OccupiedSlots.Skip(1), slot => Assert.False(helper.SlotRenderers.GetRenderer(slot)!.Object.IsActive));
        Assert.Equal(1, helper.GetPlaceholder(SkinSlot.Hat)!.Children.Length);

        StuffManager.EquipItem(suit, equipOnly: false);
        Assert.Same(ownJacket, body.Mesh);
        Assert.All(suit.OccupiedSlots, slot => Assert.True(helper.SlotRenderers.GetRenderer(slot)!.Object.IsActive));
        Assert.Equal(0, helper.GetPlaceholder(SkinSlot.Hat)!.Children.Length);
    }

    /// <summary>A picture framed round something that is not drawn, or round the room between a pair, shows specks.</summary>
    [Fact]
    public void EveryGarmentFillsItsPicture()
    {
        // Gives the share of the picture taken up by the box around its solid pixels. In a 100 by
        // 100 picture with solid pixels from 10 to 59 both ways, that is 50 * 50 / 10000 = 0.25,
        // which passes the 0.2 limit.
        static float Filled(Texture picture)
        {
            // The edges start inside out, so the first solid pixel sets all four.
            int left = picture.Width, right = -1, top = picture.Height, bottom = -1;
            for (int i = 0; i < picture.Pixels.Length; i++)
            {
                // The top byte is the alpha; pixels less than about half opaque do not widen the
                // box.
                if (picture.Pixels[i] >> 24 < 128)
                    continue;
                (int x, int y) = (i % picture.Width, i / picture.Width);
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
            // Without the check an empty picture would count as full: at 100 by 100 both sides
            // come to -100, and their product over 10000 is 1.
            return right < 0 ? 0 : (right - left + 1f) * (bottom - top + 1) / picture.Pixels.Length;
        }

        var skins = ItemsManager.Instance.Items.Values.OfType<GameItemSkin>().ToList();
        Assert.Empty(skins.Where(item => Filled(((LazySprite)item.ShopVariables.ItemIcon!).Texture) < 0.2f).Select(item => item.ShopVariables.Name));
    }

    [Fact]
    public void APowerPutsOnItsOutfitAndItsProtectionCountsAtOnce()
    {
        var defence = Hero.stats.upgradeValues.GetStatMas(StatsList.ExplosionsDefence)!;
        // Read before equipping, since only the rise matters and not its size.
        float before = defence.bonusvalue;
        StuffManager.EquipAbility((GameItemAbility)ItemsManager.Instance.GetItem((int)Power.BlastproofFlight)!, slotIndex: 0);
        // Nothing here equips the suit directly; the ability has to bring it along.
        Assert.True(StuffManager.AlredyEquiped(Named<GameItemClothes>("Rocket suit")));
        Assert.True(defence.bonusvalue > before);
    }

    [Fact]
    public void TheDummyTriesAGarmentOnWithoutWhatItDisplacesWhileThePlayerKeepsHisOutfit()
    {
        var (suit, shirt) = (Named<GameItemClothes>("Rocket suit"), Named<GameItemClothes>("White T-shirt"));
        StuffManager.EquipItem(suit, equipOnly: true);
        var preview = PreviewManager.Instance;

        preview.ShowItem(shirt, showOrigin: false);
        Assert.All(shirt.OccupiedSlots, slot => Assert.Equal(shirt.ID, preview.PreviewLoadout.IDIn(slot)));
        // The shirt pushes the whole suit off the dummy, so suit slots that the shirt does not
        // take must read 0, meaning nothing worn.
        Assert.All(suit.OccupiedSlots.Except(shirt.OccupiedSlots), slot => Assert.Equal(0, preview.PreviewLoadout.IDIn(slot)));
        Assert.All(suit.OccupiedSlots, slot => Assert.Equal(suit.ID, PlayerStoreProfile.CurrentLoadout.IDIn(slot)));

        // With showOrigin the dummy goes back to what the player wears, even though the shirt is
        // passed again.
        preview.ShowItem(shirt, showOrigin: true);
        Assert.All(suit.OccupiedSlots, slot => Assert.Equal(suit.ID, preview.PreviewLoadout.IDIn(slot)));
    }

    [Fact]
    public void AnOutfitIsTriedOnWholeCostsLessForAPieceOwnedAndIsWornWholeWhenBought()
    {
        var outfit = Named<SkinsPack>("Beach outfit");
        var preview = PreviewManager.Instance;
        preview.ShowItem(outfit, showOrigin: false);
        Assert.All(outfit.PackedItems.Cast<GameItemSkin>(), skin => Assert.Equal(skin.ID, preview.PreviewLoadout.IDIn(skin.OccupiedSlots[0])));

        // The full price has to be read before a piece is given, because GetPrice depends on what
        // is owned.
        int whole = outfit.GetPrice();
        ShopManager.Instance.Give(outfit.PackedItems[0]);
        // The range rules out both an unchanged price and a free outfit.
        Assert.InRange(outfit.GetPrice(), 1, whole - 1);

        ShopManager.Instance.Give(outfit);
        // No Equip call is made: giving the pack must itself put on every piece, including the one
        // owned before.
        Assert.All(outfit.PackedItems, item => Assert.True(StuffManager.AlredyEquiped(item), $"{item.ShopVariables.Name} should be worn"));
        Assert.True(outfit.BoughtAlready);
    }

    /// <summary>
    /// Single makes a missing or ambiguous name fail at once, and T keeps items of other kinds with
    /// the same name out.
    /// </summary>
    static T Named<T>(string name) where T : GameItem =>
        ItemsManager.Instance.Items.Values.OfType<T>().Single(item => item.ShopVariables.Name == name);
}
