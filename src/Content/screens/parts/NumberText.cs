namespace Content.Screens;

/// <summary>Shows a changing number in the label on its object.</summary>
sealed class NumberText : Component
{
    public required Func<int> Read;
    public required string Format;

    int? shown;

    protected override void OnAfterFrame()
    {
        int number = Read();
        if (number != shown)
            Require<Label>().Text = string.Format(Format, shown = number);
    }
}
