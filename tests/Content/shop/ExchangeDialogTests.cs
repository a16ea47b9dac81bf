/*
 * Checks that the dialog offering gems for missing money follows the current language, whether
 * that changes before it first opens, while it is open or while it is closed. The dialogs are
 * built in one language, then a purchase the player can't afford opens the one under test.
 */
using Content.Screens;
using Game;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Tests;

public sealed class ExchangeDialogTests : ArmedHeroTest
{
    static string[] TextsIn(string language, int missing) => language == LocalizationManager.chinese
        ? [$"你还需要{missing}%的金币", "你可以将宝石兑换成所需的金币", "兑换"]
        : [$"You need {missing} more money", "Turn gems into the money that is missing, and buy it at once.", "Exchange"];

    [Theory]
    [InlineData(LocalizationManager.chinese, LocalizationManager.english)]
    [InlineData(LocalizationManager.english, LocalizationManager.chinese)]
    public void TheExchangeDialogReadsInTheLanguageOfTheMomentWithTheMoneyMissing(string built, string switched)
    {
        LocalizationManager.GetInstance.setLang(built);
        var screen = Canvas.Create("Screen");
        var shop = ShopManager.Instance;
        Construction.Build(() => ShopDialogs.Build(screen.Child("Dialogs"), shop, screen.Add(new ShopBrowser()), Weapons.WeaponSet));
        var dialog = shop.ExchangeMoneyPanel!;
        var button = screen.Transform.FindDeep("ExchangeButton")!.Object.GetInChildren<Label>()!;
        // Reads the labels anew at each call, so the same function serves before and after a
        // switch.
        string[] Shown() => [dialog.MoneyTitleText.Text, dialog.ConvertTitleText.Text, button.Text];
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (1000, 5);
        Tick();

        LocalizationManager.ToggleLanguage();
        shop.Buy(Item(WeaponNameList.Magnum));
        Tick();
        Assert.True(dialog.Object.IsActive);
        Assert.Equal(TextsIn(switched, 250), Shown());
        // With 1000 money, 250 is missing, so the price is 1250. The offer is rounded up to 3 gems
        // for 300 money.
        Assert.Equal(("300", "3"), (dialog.MoneyCountText.Text, dialog.GemsCountText.Text));

        LocalizationManager.ToggleLanguage();
        Tick();
        Assert.Equal(TextsIn(built, 250), Shown());

        dialog.Cancel();
        // At the same price of 1250, 1175 leaves 75 missing, so text kept from the first opening
        // would show the wrong amount.
        PlayerInfoManager.Money = 1175;
        LocalizationManager.ToggleLanguage();
        shop.Buy(Item(WeaponNameList.Magnum));
        Tick();
        Assert.Equal(TextsIn(switched, 75), Shown());
    }
}
