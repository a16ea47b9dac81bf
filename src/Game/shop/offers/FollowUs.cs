/*
 * Opens a page, pays the bonus if it is still due and rewrites the label to match. Both buttons go
 * through Visit and share one stored flag, so the second page pays nothing after the first.
 */
using Game.UI;

namespace Game;

/// <summary>Opens the maker's two social pages. The first visit to either pays a bonus, once in an installation.</summary>
public sealed class FollowUs : Component
{
    const string BonusKey = "SocialBonus";

    public int bonus = 2000;
    public required Label bonusText;
    public required string FirstPage, SecondPage;

    public static bool BonusUsed { get => BaseProfile.ResolveValue(BonusKey, false); set => BaseProfile.StoreValue(value, BonusKey); }

    public void openFirstPage() => Visit(FirstPage);

    public void openSecondPage() => Visit(SecondPage);

    public void ChangeText() => bonusText.Text = BonusUsed
        ? LocalizationManager.Pick("关注我们", "follow us")
        : LocalizationManager.Pick("关注我们，领取 2000 奖励", "follow us to get bonuses 2000");

    protected override void OnActivate() => ChangeText();

    void Visit(string page)
    {
        Application.OpenPage(page);
        if (!BonusUsed)
        {
            // Stored at the first visit: 500 money becomes 2500 with a bonus of 2000, and later
            // visits leave it alone.
            BonusUsed = true;
            PlayerInfoManager.Money += bonus;
        }
        ChangeText();
    }
}
