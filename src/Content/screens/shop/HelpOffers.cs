/*
 * Adds a HelpfullAdsManager to a new child of the managers object, and beneath it one child for
 * each kind of help, named after its HelpType().
 */
using Game;

namespace Content.Screens;

/// <summary>The kinds of help that the game asks for.</summary>
static class HelpOffers
{
    public static void Add(SceneObject managers)
    {
        var home = managers.AddChild(nameof(HelpfullAdsManager));
        home.Add<HelpfullAdsManager>();
        // MoneyAds appears twice; the second sets its own type and adds 25 with ByGems on.
        HelpfulAds[] helps =
        [
            new HealingAds(), new TimeAds(), new SecondBreathAds(), new RepairAds(), new MoneyAds(), new AmmoAds(), new RessurectAds(),
            new MoneyAds { AdsType = HelpfullAdsType.FreeGems, AddedMoney = 25, ByGems = true },
        ];
        foreach (var help in helps)
            home.AddChild($"{help.HelpType()}").Add(help);
    }
}
