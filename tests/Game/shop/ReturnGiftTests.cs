/*
 * Covers the return gift, which stays hidden until ReturnGift.HasPlayed is set, pays twice
 * ReturnGift.Money when doubled by a video, and is not offered again the same day. HasPlayed is
 * static, so Dispose clears it.
 */
using Content;
using Content.Screens;
using Game;

namespace Tests;

public sealed class ReturnGiftTests : ProfileTest
{
    public override void Dispose()
    {
        ReturnGift.HasPlayed = false;
        GameplayUtils.ResumeGame();
        base.Dispose();
    }

    static bool GiftShown => Scenes.Find(RewardPopups.Gift) is { IsActive: true };

    [Fact]
    public void TheGiftComesOnceADayAfterPlayAndAVideoDoublesIt()
    {
        Launch();
        GameContent.Install();
        Construction.Build(LastingServices.Ensure);
        ReturnGift.Offer(RewardPopups.Gift);
        Tick();
        Assert.False(GiftShown);

        ReturnGift.HasPlayed = true;
        ReturnGift.Offer(RewardPopups.Gift);
        Tick();
        Assert.True(GiftShown);
        var popup = Scenes.Find(RewardPopups.Gift)!.Get<RewardPanel>()!;
        Scenes.Find<RewardCanvas>()!.OnDoubleRewardBtnClick(popup);
        // Waits out the video; the popup must be closed by then as well as paid.
        Pass(10);
        Assert.Equal((2 * ReturnGift.Money, false), (PlayerInfoManager.Money, GiftShown));

        ReturnGift.Offer(RewardPopups.Gift);
        Tick();
        Assert.False(GiftShown);
    }
}
