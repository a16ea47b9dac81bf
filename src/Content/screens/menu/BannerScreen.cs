/*
 * Builds the banner inside a holder that also carries its BannerManager, which gets the plate's
 * animator and the privacy panel. The close button hides the plate through that same animator, so
 * the holder and its manager stay.
 */
using Game.UI;

namespace Content.Screens;

/// <summary>A greeting that slides in at the side of the menu, once in a player's life.</summary>
static class BannerScreen
{
    public static void Build(Widget panel, SceneObject privacyPanel)
    {
        var holder = panel.Child("BannerHolder");
        var plate = holder.HudPlate("Banner", Theme.ControlRadius).At(Anchor.Right, -56, 40).Sized(620, 0);
        (plate.BorderColour, plate.BorderWidth) = (Theme.Hairline, 2);
        // It is at rest 0.8 seconds after it appears: 0.3 of waiting and 0.5 of sliding.
        var banner = plate.Add(new PanelAnimator { Slide = new(120, 0), Seconds = 0.5f, Delay = 0.3f });
        var card = plate.AsColumn(14, new(32, 28));
        var title = card.Row(16);
        title.Icon(Icons.Star, 44).Coloured(Theme.Accent);
        title.Heading("banner.title").Growing();
        title.IconButton(Icons.Close, () => banner.SetVisible(false)).Named("CloseBanner");
        card.Paragraph("banner.text");
        card.Localized();
        holder.Add(new BannerManager { privacyPolicyWindow = privacyPanel, Animator = banner });
    }
}
