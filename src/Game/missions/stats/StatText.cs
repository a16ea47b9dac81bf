namespace Game.Character;

/// <summary>Shows a stat as a whole number.</summary>
public sealed class StatText : CharacterStatDisplay
{
    public Label? text;

    /// <summary>What the text says, so that an unchanged value writes nothing.</summary>
    float shown = float.NaN;

    public override void OnChanged(float amount) { }

    protected override void UpdateDisplayValue()
    {
        text = Needed(text, "Can't find Text");
        float whole = MathF.Round(current, MidpointRounding.AwayFromZero);
        if (text is null || whole == shown)
            return;

        shown = whole;
        text.Text = $"{current:F0}";
    }
}
