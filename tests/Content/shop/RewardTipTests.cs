/*
 * Checks that the tip for a rewarded weapon puts both its heading and the weapon's name in the
 * language set just before.
 */
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Tests;

public sealed class RewardTipTests : ArmedHeroTest
{
    [Theory]
    [InlineData(LocalizationManager.chinese, "获得新武器：泵动霰弹枪")]
    [InlineData(LocalizationManager.english, "Get a new weapon：Pump shotgun")]
    public void ARewardedWeaponIsAnnouncedWhollyInThePlayersLanguage(string language, string tip)
    {
        LocalizationManager.GetInstance.setLang(language);
        Assert.Equal(tip, ShopManager.NewWeaponTip(Item(WeaponNameList.Shotgun)));
    }
}
