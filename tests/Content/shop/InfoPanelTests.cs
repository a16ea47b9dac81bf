/*
 * Checks the texts and colours that the shop's info panels give for weapons, ammunition and single
 * stats. The panels are built by hand from bare labels on one canvas, then filled through ShowInfo
 * or SetValue, and the labels are read back directly with no frame run between.
 */
using Content.Screens;
using Game;
using Game.Items;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Tests;

public sealed class InfoPanelTests : ArmedHeroTest
{
    readonly Widget screen = Canvas.Create("Screen");

    /// <summary>
    /// Makes a new label at each call, so no two fields of a panel write to the same one.
    /// </summary>
    Label Text() => screen.Label("");

    ShopInfoPanelWeapons WeaponPanel() => screen.Add(new ShopInfoPanelWeapons
    {
        ItemName = Text(),
        Description = Text(),
        LvlRequirement = Text(),
        VipRequirement = Text(),
        DefenceIgnorenceText = Text(),
        DamageTypeText = Text(),
        AmmoTypeText = Text(),
        AmmoTypeContainer = screen.Child("Ammo").Object,
    });

    ShopInfoPanelAmmo AmmoPanel() => screen.Add(new ShopInfoPanelAmmo
    {
        ItemName = Text(),
        Description = Text(),
        LvlRequirement = Text(),
        VipRequirement = Text(),
        AmmoTypeText = Text(),
        CurrAmmoAmountText = Text(),
    });

    [Theory]
    [InlineData(LocalizationManager.english, "手枪", "Pistol", "Defence Ignorence: ", "DamageType: Bullet", "mm9", "AmmoType: mm9", "Current amount: ")]
    [InlineData(LocalizationManager.chinese, "Pistol", "手枪", "破防: ", "武器类型: 子弹", "9毫米", "子弹类型: 9毫米", "当前数量: ")]
    public void AWeaponAndItsRoundsReadInThePlayersLanguage(string language, string notName, string name, string pierce, string damage,
        string ammo, string ammoKind, string amount)
    {
        LocalizationManager.GetInstance.setLang(language);
        var weapon = WeaponPanel();
        weapon.ShowInfo(Item(WeaponNameList.Glock));

        Assert.Equal(name, weapon.ItemName.Text);
        Assert.NotEqual(notName, weapon.ItemName.Text);
        // The figure depends on the weapon's data, so only its form is checked: a whole number or
        // one with up to two decimals, such as 12 or 12.5, then a percent sign.
        Assert.Matches($"^{pierce}\\d+(\\.\\d\\d?)?%$", weapon.DefenceIgnorenceText.Text);
        Assert.Equal((damage, ammo), (weapon.DamageTypeText.Text, weapon.AmmoTypeText.Text));
        Assert.True(weapon.AmmoTypeContainer.IsActiveSelf);
        // The log keeps its Chinese headings and the enum names in both languages; only the labels
        // are translated.
        Assert.Contains("武器类型：Bullet", Logged);
        Assert.Contains("子弹名称：mm9", Logged);

        var rounds = AmmoPanel();
        var box = ShopManager.GetShopItemByType<GameItemAmmo>(ItemsTypes.PatronContainer, [AmmoTypes.mm9])!;
        rounds.ShowInfo(box);
        // The amount is compared with the shop's own count for the box, so the check does not
        // depend on how many rounds the hero starts with.
        Assert.Equal((ammoKind, $"{amount}{ShopManager.Instance.ItemBoughtCount(box)}"), (rounds.AmmoTypeText.Text, rounds.CurrAmmoAmountText.Text));
    }

    [Fact]
    public void RequirementsAreAlwaysShownRedWhileUnmetAndAWrongKindIsOnlyWarnedOf()
    {
        var weapon = WeaponPanel();
        var gun = Item(WeaponNameList.PKM);
        weapon.ShowInfo(gun);
        // The hero is below the level this gun needs, so the number turns to the unmet colour. A
        // VIP requirement of 0 is met, yet is still written out.
        Assert.Equal(($"{gun.ShopVariables.playerLvl}", ShopInfoPanelManager.NotSatisfied), (weapon.LvlRequirement.Text, weapon.LvlRequirement.Colour));
        Assert.Equal(("0", ShopInfoPanelManager.Satisfied), (weapon.VipRequirement.Text, weapon.VipRequirement.Colour));

        var rounds = AmmoPanel();
        // A weapon handed to the ammunition panel must lead to a logged warning and not to an
        // exception.
        rounds.ShowInfo(gun);
        Assert.Contains("warning: Пытался показать инфо о патронах для неизвестного типа предмета.", Logged);
        Assert.Equal("", rounds.AmmoTypeText.Text);
    }

    /// <summary>
    /// A positive value gets a plus, a negative one keeps its own minus, and zero has no sign.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, "-1.50")]
    [InlineData(2, "+2.00")]
    [InlineData(0, "0.00")]
    public void AStatLineShowsTwoDecimalsAndOneSign(float value, string shown)
    {
        var line = screen.Add(new StatView { m_NameStat = Text(), m_Value = Text() });
        line.SetValue(value);
        Assert.Equal(shown, line.m_Value.Text);
    }
}
