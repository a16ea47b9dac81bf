/*
 * Builds a panel with a heart, a title and three centred lines, and returns its animator so the
 * caller can control when the notice shows and goes.
 */
namespace Content.Screens;

/// <summary>The advice that some channels show before anything else.</summary>
static class HealthNoticeScreen
{
    public static PanelAnimator Build(Widget canvas)
    {
        var notice = canvas.Panel("Notice");
        var column = notice.Column(22).At(Anchor.Centre, 0, 130).Sized(1400, 0);
        column.Icon(Icons.Heart, 96).Coloured(Theme.Accent);
        column.Label("notice.title", 68, FontWeight.Bold).Centred().Sized(0, 120);
        foreach (string line in (string[])["notice.text1", "notice.text2", "notice.text3"])
            column.Label(line, Theme.HeadingSize, FontWeight.Regular).Centred();
        // The labels are given text keys, and this one call on the panel localizes them, so it
        // must stay after the last label.
        return notice.Localized();
    }
}
