namespace Workbench;

// A widget is known by its object's name or by the text that it shows.
sealed partial class Play
{
    public bool Sees(string nameOrText) => WidgetFinder.Find(nameOrText) is not null;

    /// <summary>Waits until it is on the screen with nothing in front of it.</summary>
    public Element Reach(string nameOrText)
    {
        Element? found = null;
        Until($"\"{nameOrText}\" can be reached", () => (found = WidgetFinder.Find(nameOrText)) is not null && WidgetFinder.IsReachable(found));
        return found!;
    }

    public void Click(string nameOrText) => Click(Reach(nameOrText).ScreenRect.Centre);

    /// <summary>Drags a slider from its middle to a fraction of its track.</summary>
    public void Slide(string name, float fraction)
    {
        var whole = Reach(name);
        var track = (whole.Object.GetInChildren<Slider>()?.Handle?.Parent ?? whole).ScreenRect;
        Drag(track.Centre, track.Centre with { X = track.X + track.Width * fraction });
    }

    public void ExpectNoCutOffText()
    {
        var cutOff = WidgetFinder.CutOffTexts();
        Expect($"every text fits, but these do not: {string.Join("; ", cutOff)}", cutOff.Count == 0);
    }
}
