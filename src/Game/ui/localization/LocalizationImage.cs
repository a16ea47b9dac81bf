namespace Game.UI;

/// <summary>Keeps the image on its object in the present language. A language that it has no picture for changes nothing.</summary>
public sealed class LocalizationImage : Component
{
    public required Sprite zh;
    public required Sprite en;

    string shownLanguage = "";

    protected override void OnActivate() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        string language = LocalizationManager.GetInstance.language;
        if (language == shownLanguage)
            return;

        shownLanguage = language;
        if (language is LocalizationManager.chinese or LocalizationManager.english)
            Require<Image>().Sprite = language == LocalizationManager.chinese ? zh : en;
    }
}
