/*
 * Pays the player for watched videos with weapons, health, stamina, experience, gems or money. The
 * Get methods hand their grant to AfterVideo, which runs it when openVideo calls back, then shows
 * a tip and raises Changed. The weapon offers live in weaponRewards: SetReward fills them while
 * the shop is created, and Give refills them after handing over one of them.
 */
using Game.Character;
using Game.Items;
using Game.UI;

namespace Game.Shop;

// What the player is given for watching a video.
public sealed partial class ShopManager
{
    public const int WeaponOffers = 3;
    public const int ExperienceReward = 10000, GemsReward = 200, MoneyReward = 10000;

    /// <summary>Seconds of play for which the buttons go away after most rewards.</summary>
    const float RewardRestSeconds = 20;

    /// <summary>Holds the reward buttons.</summary>
    public SceneObject? RewardProps;

    /// <summary>The button and the picture of each weapon on offer.</summary>
    public (SceneObject Button, Image Picture)[] weaponRewardButtons = [];

    /// <summary>The weapons that may be offered, in order.</summary>
    public GameItem[] weaponRewardList = [];

    readonly List<GameItem> weaponRewards = [];

    /// <summary>
    /// A live view of the list, so a caller that keeps it sees the next refill.
    /// </summary>
    public IReadOnlyList<GameItem> WeaponsOnOffer => weaponRewards;

    static bool AreRewardsOn => RewardController.Current is { isReward: true };

    /// <param name="index">From 1.</param>
    public void GetWeaponReward(int index)
    {
        // An index outside the offers, such as 0 or 4, finds nothing and plays no video. The
        // weapon is picked before the video, so a refill meanwhile cannot change what is granted.
        if (weaponRewards.ElementAtOrDefault(index - 1) is not { } weapon)
            return;

        AfterVideo($"获取武器：{weapon.ShopVariables.Name}", NewWeaponTip(weapon), () =>
        {
            FreeBuy(weapon);
            RestRewardProps();
        });
    }

    /// <summary>In the player's language.</summary>
    public static string NewWeaponTip(GameItem weapon) =>
        LocalizationManager.TextOf("reward.newWeapon").Replace("{0}", ShopItemInfo.NameOf(weapon), StringComparison.Ordinal);

    public void GetHealthReward() => AfterVideo("恢复生命值", "已恢复生命值", "Health has been restored", () =>
    {
        PlayerManager.Instance.Player.Health.Setup();
        RestRewardProps();
    });

    public void GetStaminaReward() => AfterVideo("恢复体力值", "已恢复体力值", "Stamina has been restored", () =>
    {
        PlayerManager.Instance.Player.stats.stamina.Setup();
        RestRewardProps();
    });

    public void GetExReward() => AfterVideo($"经验值 +{ExperienceReward}", "已增加经验值", "Experience has been increased", () =>
    {
        LevelManager.Instance.AddExperience(ExperienceReward);
        RestRewardProps();
    });

    /// <summary>
    /// Gems and money leave the reward buttons showing, as their grants do not call
    /// RestRewardProps.
    /// </summary>
    public void GetGemsReward() =>
        AfterVideo($"钻石 +{GemsReward}", $"钻石 +{GemsReward}", $"Gems +{GemsReward}", () => PlayerInfoManager.Gems += GemsReward);

    public void GetMoneyReward() =>
        AfterVideo($"金钱 +{MoneyReward}", $"金钱 +{MoneyReward}", $"Money +{MoneyReward}", () => PlayerInfoManager.Money += MoneyReward);

    public void ShowRewardProps() => RewardProps?.SetActive(true);

    /// <summary>
    /// With rewards off the list stays empty, so ShowWeaponOffers hides all the weapon buttons.
    /// </summary>
    void SetReward()
    {
        if (AreRewardsOn)
            SetWeaponReward();
        else
            ShowWeaponOffers();
    }

    void SetWeaponReward()
    {
        Log.Info("设置武器激励");
        weaponRewards.Clear();
        // Filtering before taking lets later weapons move up: of A, B, C, D with A no longer for
        // sale, the offers are B, C and D.
        weaponRewards.AddRange(weaponRewardList.Where(CheckItemIsAvailableForBuy).Take(WeaponOffers));
        foreach (var weapon in weaponRewards)
            Log.Info($"激励武器：{ShopItemInfo.setItemName(weapon.ShopVariables.Name)}");
        if (weaponRewards.Count == 0)
            Log.Info("武器已全部解锁");
        ShowWeaponOffers();
    }

    void ShowWeaponOffers()
    {
        foreach (var (index, (button, picture)) in weaponRewardButtons.Index())
        {
            // With two offers, the button at index 2 is hidden and its picture emptied.
            button.SetActive(index < weaponRewards.Count);
            picture.Sprite = weaponRewards.ElementAtOrDefault(index)?.ShopVariables.ItemIcon;
        }
    }

    void AfterVideo(string logLine, string chineseTip, string englishTip, Action grant) =>
        AfterVideo(logLine, LocalizationManager.Pick(chineseTip, englishTip), grant);

    /// <summary>
    /// Changed is raised after the grant, so that its listeners read the new amounts.
    /// </summary>
    void AfterVideo(string logLine, string tip, Action grant) => Constant.instance.openVideo(() =>
    {
        Log.Info(logLine);
        grant();
        Constant.instance.showTip(tip);
        AnnounceChange();
    });

    void RestRewardProps()
    {
        RewardProps?.SetActive(false);
        CallAfter(RewardRestSeconds, ShowRewardProps);
    }
}
