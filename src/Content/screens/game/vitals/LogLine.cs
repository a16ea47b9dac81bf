/*
 * Sizes, places and fades one line of the log from its own age and its rank among its siblings.
 * The first frame after Init fits the plate to the text and starts the clock; each later one eases
 * the line towards its place and sets its alpha. Past LifeSeconds the alpha just stays at 0.
 */
using Game.GlobalComponent;

namespace Content.Screens;

/// <summary>A line of the log: it slides in, moves down for each newer line, and fades at the end of its life.</summary>
sealed class LogLine : Component, IInitable
{
    public const float MaxWidth = 620, Pitch = Height + 6, LifeSeconds = 4.5f;

    const float Height = 44, SidePadding = 18;
    const float FadeSeconds = 0.3f, SlideRate = 14;

    /// <summary>Null until it is first seen.</summary>
    float? shownAt;

    public static Template<Label> Template { get; } = new(nameof(LogLine), root =>
    {
        root.Add(new Plate { Colour = VitalsHud.Backing, Radius = Theme.Round, BlocksPointer = false }).At(Anchor.TopLeft);
        root.Add(new Label { Size = 26, MinSize = 18, Weight = FontWeight.Bold });
        root.Add<AlphaGroup>();
        root.Add<LogLine>();
    });

    public void Init() => shownAt = null;

    public void DeInit() { }

    protected override void OnAfterFrame()
    {
        if (shownAt is null)
            FitToText();
        float age = Time.Now - (shownAt ??= Time.Now);
        // It rises over the first 0.3 seconds and falls over the last: 0.5 at an age of 0.15, and
        // again at 4.35.
        Require<AlphaGroup>().Alpha = Maths.Clamp01(MathF.Min(age, LifeSeconds - age) / FadeSeconds);

        var element = Object.Element;
        element.AnchoredPosition = Maths.Lerp(element.AnchoredPosition, new(0, -Pitch * NewerLines()), SlideRate * Time.Delta);
    }

    void FitToText()
    {
        float textWidth = Object.Element.Sized(0, Height).Size.X;
        // The cap includes the padding, so text wider than 584 gets no wider plate.
        Object.Element.Sized(MathF.Min(textWidth + 2 * SidePadding, MaxWidth), Height);
    }

    int NewerLines()
    {
        int count = 0;
        foreach (var sibling in Transform.Parent!.Children[(Transform.SiblingIndex + 1)..])
            count += sibling.Object.IsActiveSelf ? 1 : 0;
        return count;
    }
}
