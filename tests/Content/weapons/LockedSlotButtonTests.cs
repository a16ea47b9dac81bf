/*
 * Clicks a locked slot's button and follows the three outcomes: a yes-or-no question when the gems
 * suffice, a free unlock when they don't but videos are on offer, and a refusal otherwise. The
 * constructor builds the panel, the button and the objects they rely on anew for each case, as
 * xUnit creates the class once per case.
 */
using Content.Screens;
using Game;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Tests;

/// <summary>The weapon panel's button of a slot that must be unlocked first.</summary>
public sealed class LockedSlotButtonTests : ArmedHeroTest
{
    const int LockedSlot = 6, SlotPrice = 15;

    readonly UIWeaponHelper button;
    readonly UniversalYesNoPanel question;

    public LockedSlotButtonTests()
    {
        var canvas = Canvas.Create("Screen");
        new SceneObject("Bridge").Add(new Constant { isTest = false });
        new SceneObject("Rewards").Add<RewardController>();
        question = YesNoScreen.Build(canvas);
        var card = canvas.CardButton();
        button = card.Add(new UIWeaponHelper { RelatedSlotIndex = LockedSlot, WeaponIcon = card.Child("Picture", new Image()) });
    }

    [Theory]
    [InlineData(SlotPrice, true, true, 0)]
    [InlineData(SlotPrice - 1, true, false, SlotPrice - 1)]
    [InlineData(SlotPrice - 1, false, false, SlotPrice - 1)]
    public void ItIsBoughtWithEnoughGemsGivenForAVideoOtherwiseAndRefusedWithoutVideos(int gems, bool videos, bool asks, int gemsLeft)
    {
        Assert.True(button.SlotIsLocked);
        Constant.instance.bReward = videos;
        PlayerInfoManager.Gems = gems;
        button.OnClick();

        Assert.Equal(asks, question.Content.IsActive);
        // Yes is pressed even when no question was asked, and must then change nothing: with 14
        // gems all 14 remain.
        question.YesClick();
        // The videos flag doubles as the expected unlock, which holds because the row with enough
        // gems has videos too.
        Assert.Equal((videos, gemsLeft), (!button.SlotIsLocked, PlayerInfoManager.Gems));
        Assert.Equal(!videos, Logged.Contains("showTip：Lack of gems"));
        Assert.Equal(videos && !asks, Logged.Contains("showTip：You have obtained a new weapon slot"));
    }

    [Fact]
    public void AnEmptySlotCanBePressedOnlyWhileItIsLocked()
    {
        button.UpdateImage();
        Assert.True(button.Require<Button>().Interactable);

        ShopManager.Instance.Give(Weapons.WeaponSet.Slots[LockedSlot].BuyToUnlock!);
        // The button's state is worked out in UpdateImage, so it has to run again after the
        // unlock.
        button.UpdateImage();
        Assert.False(button.Require<Button>().Interactable);
    }
}
