namespace Engine;

/// <summary>Looks at the interface as a player does, for scenarios and tests.</summary>
public static class WidgetFinder
{
    /// <summary>Everything on the screen and not faded out, from the bottom to the top.</summary>
    public static List<Element> Visible()
    {
        Canvas.ArrangeAll();
        return [.. Canvas.All.SelectMany(canvas => canvas.Object.GetAllInChildren<Element>()).Where(IsVisible)];
    }

    /// <summary>By object name or by the text of a label. One that a pointer can reach is preferred, and then the topmost.</summary>
    public static Element? Find(string nameOrText)
    {
        var matches = Visible().FindAll(element => element.Name == nameOrText || ShownLabel(element)?.Text == nameOrText);
        return matches.FindLast(IsPressable) ?? matches.FindLast(IsReachable) ?? matches.LastOrDefault();
    }

    public static List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.Text)];

    /// <summary>Nothing foreign to it would take a press at its centre.</summary>
    public static bool IsReachable(Element element) => PointerRouter.TopAt(element.ScreenRect.Centre) is not { } top
        || top.Transform.IsWithin(element.Transform) || element.Transform.IsWithin(top.Transform);

    /// <summary>One line for each text that does not fit its label, or runs off the screen.</summary>
    public static List<string> CutOffTexts() =>
        [.. VisibleLabels().Where(label => label.IsCutOff || RunsOffScreen(label)).Select(label => $"{label.Transform.Path}: \"{label.Text}\"")];

    static IEnumerable<Label> VisibleLabels() => Visible().Select(ShownLabel).OfType<Label>();

    static Label? ShownLabel(Element element) => element.Get<Label>() is { IsRunning: true, Text.Length: > 0 } label ? label : null;

    static bool IsPressable(Element element) => element.Object.GetInParents<IPointerHandler>() is not null && IsReachable(element);

    static bool RunsOffScreen(Label label)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Grown(1);
        var text = label.Element.ToScreen(label.TextRect);
        return label.Object.GetInParents<Clip>() is null && !(screen.Contains(text.Min) && screen.Contains(text.Max));
    }

    static bool IsVisible(Element element)
    {
        var place = element.ScreenRect;
        for (var above = element; above is not null; above = above.Parent)
        {
            if (above.Get<AlphaGroup>() is { IsRunning: true, Alpha: <= 0 })
                return false;
            if ((above.IsRoot || above.Get<Clip>() is { IsRunning: true }) && !above.ScreenRect.Overlaps(place))
                return false;
        }
        return true;
    }
}
