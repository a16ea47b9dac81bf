/*
 * Builds the reward dialog and wires it to a QwestCompletePanel, which sits on the holder outside
 * the panel it is given. The two templates are its kinds of line, one for a text and one for a
 * picture, and both lie on the plate that Line makes. The title starts empty and is handed over as
 * HeaderText.
 */
using Game;
using Game.GlobalComponent.Qwest;

namespace Content.Screens;

/// <summary>What a quest or an achievement has paid. It lies over every other panel.</summary>
static class RewardScreen
{
    const float LineHeight = 68, PictureHeight = 150;

    static readonly Template<QwestCompleteLineContent> TextLine = new("RewardText", root =>
    {
        var label = Line(root, LineHeight).Label("", Theme.HeadingSize, FontWeight.Bold).Centred();
        root.Add(new QwestCompleteLineContent { TextSample = label });
    });

    /// <summary>
    /// Filling(10) keeps the picture 10 clear of each edge, so a plate 150 high leaves it 130.
    /// </summary>
    static readonly Template<QwestCompleteLineContent> PictureLine = new("RewardPicture", root =>
        root.Add(new QwestCompleteLineContent { ImageSample = Line(root, PictureHeight).Icon(null).Filling(10) }));

    public static void Build(Widget canvas)
    {
        var holder = canvas.Child("QwestCompletePanel");
        var panel = holder.Panel("MissionCompletePanel");
        panel.Add(new MissionComplete());
        // Between the banner of an achievement above and the closing lines of a quest, which are spoken at the bottom meanwhile.
        var dialog = panel.Dialog("", 760).At(Anchor.Top, y: -200);
        dialog.Row(alignment: Anchor.Centre).Icon(Icons.Trophy, 130).Coloured(Theme.Accent)
            .Add(new PanelAnimator { StartScale = 0.3f, Seconds = 0.5f });
        var rewards = holder.Add(new QwestCompletePanel
        {
            MissionCompletePanel = panel.Object,
            CanvasGroup = panel.Add(new AlphaGroup()),
            HeaderText = dialog.TitleLabel,
            ContentContainer = dialog.Column(10).Named("Rewards").Transform,
            LineWithTextSample = TextLine,
            LineWithImageSample = PictureLine,
        });
        // Comes after the component whose method it calls. Localized is called on this button
        // alone, since over the whole dialog it would tie the header to a language key too.
        dialog.PrimaryButton("menu.continue", rewards.HideQwestInfo, Icons.Tick).Named("CloseRewards").Localized();
    }

    static Plate Line(SceneObject root, float height) =>
        root.Add(new Plate { Colour = Theme.Card, Radius = Theme.ControlRadius, BlocksPointer = false }).Sized(0, height);
}
