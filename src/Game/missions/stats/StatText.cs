namespace Game.Character;

/// <summary>Shows a stat as a whole number.</summary>
public sealed class StatText : CharacterStatDisplay
{
    public Label? text;

    public override void OnChanged(float amount) { }

    protected override void UpdateDisplayValue()
    {
        text = Needed(text, "Can't find Text");
        text?.Text = $"{current:F0}";
    }
}
