namespace Content.Screens;

/// <summary>
/// The plates that each want the middle of the top edge. Those shown stand one under another, in the order given, so that the car
/// radio, the combo count and the running power-ups never cover each other.
/// </summary>
sealed class TopStack : Component
{
    public required Element[] Plates;

    /// <summary>Between two plates, in the interface's reference pixels.</summary>
    public float Gap = Theme.Gap;

    public static void Arrange(Widget hud, params string[] names) =>
        hud.Add(new TopStack { Plates = [.. names.Select(name => hud.Transform.Find(name)!.Object.Require<Element>())] });

    protected override void OnAfterFrame()
    {
        float top = -Theme.ScreenMargin;
        foreach (var plate in Plates)
        {
            if (!plate.Object.IsActive)
                continue;

            plate.AnchoredPosition = plate.AnchoredPosition with { Y = top };
            top -= plate.Extent.Y + Gap;
        }
    }
}
