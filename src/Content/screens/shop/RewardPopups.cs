/*
 * Builds the gift popup twice, on a portrait and a landscape canvas that differ here in name and
 * width. Each canvas has its own RewardCanvas, which receives the presses of the buttons along
 * with the popup they belong to. The RewardController is added to the home object after both
 * canvases.
 */
using Game;

namespace Content.Screens;

/// <summary>The popups that a change of screen can ask for by name: the menu asks for the gift on the day's first return from play.</summary>
public static class RewardPopups
{
    /// <summary>
    /// Also the name of the plate on each canvas, so a request by this name can match it.
    /// </summary>
    public const string Gift = "GiftPopup";

    /// <summary>Above every screen, and beneath the host's video.</summary>
    const int SortOrder = 90;

    public static RewardController AddController(SceneObject home)
    {
        AddCanvas(home.AddChild(RewardController.PortraitCanvas), width: 620);
        AddCanvas(home.AddChild(RewardController.LandscapeCanvas), width: 760);
        return home.Add(new RewardController { isPortrait = false });
    }

    static void AddCanvas(SceneObject root, float width)
    {
        var canvas = root.Add(new Canvas { SortOrder = SortOrder });
        var rewards = root.Add<RewardCanvas>();
        // Made before the plate, so the shade lies behind it.
        canvas.Scrim().Named(RewardCanvas.BackdropName).Hidden();

        var plate = canvas.Plate(Gift).At(Anchor.Centre).Sized(width, 0).Hidden();
        var popup = plate.AsColumn(24, Theme.PanelPadding).Add(new RewardPanel());
        plate.Icon(Icons.Gift, 150).Coloured(Theme.Accent).Pulsing();
        plate.Title("reward.title").Centred().Localized();
        var sum = plate.Row(14, alignment: Anchor.Centre).Named("GiftSum");
        sum.Icon(Icons.Money, 56).Coloured(Theme.Money);
        sum.Label($"+{ReturnGift.Money:N0}", Theme.HeadingSize, FontWeight.Black).Coloured(Theme.Money);
        // The sum shown above and the grant both come from ReturnGift, so the popup promises the
        // amount defined there.
        popup.Reward = ReturnGift.Grant;
        plate.PrimaryButton("reward.double", () => rewards.OnDoubleRewardBtnClick(popup), Icons.Video).Localized().Shining();
        plate.SecondaryButton("reward.get", () => rewards.OnGetRewardBtnClick(popup), Icons.Video).Localized();
        plate.IconButton(Icons.Close, () => rewards.OnCloseBtnClick(popup)).Named(RewardPanel.CloseButtonName)
            .OutsideLayout().At(Anchor.TopRight, -24, -24).AsBack();
        // A further popup on this canvas would have to join this list.
        rewards.rewardPanels = [plate.Object];
    }
}
