/*
 * Holds the amounts that a quest or achievement pays, pays them through GiveReward, and words them
 * for the log and for QwestCompletePanel. Paying and showing are separate: the panel only reads
 * IsHaveReward and the texts. Who the player is and the VIP level are looked up at each use, so
 * the texts reflect the moment they are read.
 */
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.GlobalComponent.Qwest;

/// <summary>What a completed quest or achievement pays.</summary>
[Persistent]
public sealed class UniversalReward
{
    public int ExperienceReward;

    /// <summary>Gems instead, with <see cref="RewardInGems"/>. Those get no VIP bonus.</summary>
    public int MoneyReward;
    public bool RewardInGems;
    public int ItemRewardID;
    public FactionRelationReward[]? RelationRewards;

    internal static bool IsForTransformer => PlayerManager.Current?.Player.IsTransformer == true;

    /// <summary>
    /// Null while there is no items manager, in which case the item is neither given nor shown.
    /// </summary>
    internal GameItem? Item => ItemsManager.Current?.GetItem(ItemRewardID);
    internal string MoneyText => RewardInGems ? $"{MoneyReward}" : AmountText(PlayerInfoType.Money, MoneyReward);
    internal string ExperienceText => AmountText(PlayerInfoType.Experience, ExperienceReward);

    /// <summary>
    /// The list pattern needs at least one relation, so null and an empty array both count as none.
    /// </summary>
    public bool IsHaveReward() => MoneyReward > 0 || ExperienceReward > 0 || Item is not null || RelationRewards is [_, ..];

    public void GiveReward()
    {
        // Zero and negative amounts are skipped, so a reward can't take money away. Relations
        // below can go either way.
        if (MoneyReward > 0)
            GiveMoney();
        if (ExperienceReward > 0)
            GiveExperience();
        if (Item is { } item)
        {
            Announce(MessageType.Item, ShopItemInfo.NameOf(item));
            ShopManager.Instance.GiveOrRefill(item);
        }
        foreach (var relation in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(relation.Faction, relation.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    static void Announce(MessageType type, string text) => InGameLogManager.Current?.RegisterNewMessage(type, text);

    /// <summary>"500", or for a VIP "500 + 100".</summary>
    static string AmountText(PlayerInfoType type, int amount) => PlayerInfoManager.VipLevel > 0
        ? $"{amount} + {PlayerInfoManager.Instance.GetAmountWithVipBonus(type, amount) - amount}"
        : $"{amount}";

    void GiveMoney()
    {
        Announce(RewardInGems ? MessageType.Gems : IsForTransformer ? MessageType.Experience : MessageType.Money, MoneyText);
        // The base amount is passed and the call applies the VIP multiplier; adding the bonus here
        // too would count it twice.
        if (RewardInGems)
            PlayerInfoManager.Gems += MoneyReward;
        else
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, MoneyReward, useVipMultipler: true);
    }

    void GiveExperience()
    {
        if (IsForTransformer && !RewardInGems)
            Announce(MessageType.Experience, ExperienceText);
        LevelManager.Instance.AddExperience(ExperienceReward, useVIPmult: true);
        Announce(MessageType.Experience, ExperienceText);
    }
}
