namespace Game.UI;

/// <summary>Keeps the label on its object in the present language.</summary>
public sealed class LocalizationText : Component
{
    public required string key;

    Label? label;

    protected override void OnCreate() => label = Require<Label>();

    protected override void OnActivate() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh() => label?.Text = LocalizationManager.GetInstance.GetValue(key);
}
