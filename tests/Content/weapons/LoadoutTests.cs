/*
 * Checks what the hero carries: weapons in slots, the ammunition store behind them, slots that
 * must be bought, and abilities with the outfits they need. The tests change the loadout through
 * WeaponController, ShopManager, AmmoManager or PlayerAbilityManager, then compare the live
 * objects with what PlayerStoreProfile holds, since both must agree.
 */
using Game;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Tests;

public sealed class LoadoutTests : ArmedHeroTest
{
    [Fact]
    public void EquippingOverTheWeaponInHandReplacesItAndNamesTheOldOne()
    {
        var old = Take<Weapon>(Magnum);
        // EquipWeapon returns the ID of the weapon it pushed out. As the slot was in hand, the new
        // gun is drawn at once and the old object is switched off.
        Assert.Equal(Item(Magnum).ID, Weapons.EquipWeapon(Item(Uzi), SpareSlot));
        Assert.Equal(Uzi, Weapons.CurrentWeapon!.WeaponNameInList);
        Assert.False(old.Object.IsActive);
        Assert.Equal(21, Store(AmmoTypes.Magnum357).AmmoCount);

        Weapons.UnEquipWeapon(SpareSlot);
        // Emptying the slot in hand falls back to fists, and the loadout marks an empty slot with
        // 0.
        Assert.Equal((Fists, 0), (Weapons.CurrentWeapon.WeaponNameInList, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot5"]));
    }

    /// <summary>
    /// Slots -1 and 99 do not exist, while slot 2 does and is refused only because the set is
    /// locked. The Magnum is taken before the lock, or it could not be equipped.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(99, false)]
    [InlineData(2, true)]
    public void ALockedSetOrAMissingSlotChangesNothing(int slot, bool isLocked)
    {
        var held = Take<Weapon>(Magnum);
        Weapons.WeaponSet.Locked = isLocked;
        Assert.Equal(WeaponController.Refused, Weapons.EquipWeapon(Item(Uzi), slot));
        Weapons.UnEquipWeapon(slot);
        Weapons.ChooseSlot(slot);
        Assert.Same(held, Weapons.CurrentWeapon);
        Assert.True(Weapons.WeaponSlotIsEmpty(2));
    }

    [Fact]
    public void ALentGunNeverRunsDryAndLeavesTheStoreAlone()
    {
        Store(AmmoTypes.Magnum357).AmmoCount = 2;
        Take<RangedWeapon>(Magnum, temporary: true);
        // The lent gun has a full 6 although the store holds 2, and its text shows no reserve. The
        // owned gun then gets exactly those 2, which proves that the loan took none.
        Assert.Equal("6", Weapons.AmmoText!.Text);
        Take<RangedWeapon>(Magnum);
        Assert.Equal("2 / 0", Weapons.AmmoText.Text);
    }

    [Fact]
    public void ASlotThatMustBeBoughtIsPassedOverUntilItIs()
    {
        Assert.Equal(-1, Weapons.WeaponSet.GetEmptySlotOfTypeInt(WeaponSlotTypes.Melee));
        ShopManager.Instance.Give(Weapons.WeaponSet.Slots[SpareSlot].BuyToUnlock!);
        Assert.Equal(SpareSlot, Weapons.WeaponSet.GetEmptySlotOfTypeInt(WeaponSlotTypes.Melee));
    }

    [Fact]
    public void RoundsThatWerePickedUpSurviveAPurchase()
    {
        AmmoManager.Instance.AddAmmo(AmmoTypes.Rocket);
        // The refresh comes after the pick-up, so a recount that ignored rounds not bought would
        // end below 8.
        AmmoManager.Instance.UpdateAmmo(AmmoTypes.Rocket);
        Assert.Equal(8, Store(AmmoTypes.Rocket).AmmoCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void AnEmptyStoreStaysEmptyUntilANewGame(bool isNewGame, int rockets)
    {
        Store(AmmoTypes.Rocket).AmmoCount = 0;
        Store(AmmoTypes.Rocket).SaveAmmo();
        Take<Weapon>(Axe);
        Weapons.ActivateFists();
        // The old shop goes before the catalogue is placed again, so the new store has to take its
        // counts from the profile: the saved 0, or the starting 4 once the profile is cleared.
        ShopManager.Instance.Object.DestroyNow();
        if (isNewGame)
            BaseProfile.ClearBaseProfileWithoutSystemSettings();

        Construction.Build(() => Content.Catalogue.ItemCatalogue.Place(Hero));
        Assert.Equal(rockets, Store(AmmoTypes.Rocket).AmmoCount);
        Assert.Equal(!isNewGame, PlayerStoreProfile.CurrentLoadout.AllValues.Contains(Item(Axe).ID));
    }

    [Fact]
    public void AnAbilityThatIsPushedOutOfItsSlotStopsWorkingAndFreesItsOutfit()
    {
        var cape = new GameItemSkin { ID = 1 };
        Power first = new() { ID = 2, RelatedSkins = [cape] }, second = new() { ID = 3 };
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.AddAbility(first, 4);
        // The first ability still sits in slot 4 and needs the cape. Putting the second in the
        // same slot disables the first, and only then may the cape come off.
        Assert.False(PlayerAbilityManager.SkinCanBeRemoved(cape, second));

        PlayerAbilityManager.AddAbility(second, 4);
        Assert.Equal((false, true), (first.Works, second.Works));
        Assert.True(PlayerAbilityManager.SkinCanBeRemoved(cape, second));
        Assert.Equal(3, PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers[4]);
    }

    /// <summary>
    /// Shows through Works which of Enable and Disable was called last.
    /// </summary>
    sealed class Power : GameItemAbility
    {
        public bool Works { get; private set; }

        public override void Enable() => Works = true;

        public override void Disable() => Works = false;
    }
}
