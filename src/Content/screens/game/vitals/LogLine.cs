using Game.GlobalComponent;

namespace Content.Screens;

/// <summary>A line of the log: it slides in, moves down for each newer line, and fades at the end of its life.</summary>
sealed class LogLine : Component, IInitable
{
    public const float Width = 620, Height = 42, LifeSeconds = 4.5f;

    const float FadeSeconds = 0.3f, SlideRate = 14;

    /// <summary>Null until it is first seen.</summary>
    float? shownAt;

    public static Template<Label> Template { get; } = new(nameof(LogLine), root =>
    {
        var label = root.Add(new Label
        {
            Size = Theme.BodySize,
            MinSize = Theme.CaptionSize - 4,
            Weight = FontWeight.Bold,
            Alignment = Anchor.Left,
            OutlineWidth = 3,
            EdgeColour = Theme.Panel.WithAlpha(0.85f),
        });
        label.At(Anchor.TopLeft).Sized(Width, Height).Add(new AlphaGroup());
        root.Add<LogLine>();
    });

    public void Init() => shownAt = null;

    public void DeInit() { }

    protected override void OnAfterFrame()
    {
        float age = Time.Now - (shownAt ??= Time.Now);
        Require<AlphaGroup>().Alpha = Maths.Clamp01(MathF.Min(age, LifeSeconds - age) / FadeSeconds);

        var element = Object.Element;
        element.AnchoredPosition = Maths.Lerp(element.AnchoredPosition, new(0, -Height * NewerLines()), SlideRate * Time.Delta);
    }

    int NewerLines()
    {
        int count = 0;
        foreach (var sibling in Transform.Parent!.Children[(Transform.SiblingIndex + 1)..])
            count += sibling.Object.IsActiveSelf ? 1 : 0;
        return count;
    }
}
