namespace Game.UI;

/// <summary>A number after a label, which follows the language as soon as it changes.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    /// <summary>The labels that have both forms, English then Chinese. Any other has no Chinese form and is left out in Chinese.</summary>
    static readonly (string English, string Chinese)[] Labels = [("Level: ", "等级："), ("Skill Points: ", "技能点数：")];

    public required PlayerInfoType InfoType;
    public Label? TextLink;

    /// <summary>As content gives it, in either language.</summary>
    public string BeforeText = "";

    ShownLanguage shown;

    protected override PlayerInfoType GetInfoType() => InfoType;

    protected override void OnActivate() => FollowLanguage();

    protected override void OnFrame() => FollowLanguage();

    protected override void Display()
    {
        if (TextLink is null)
            return;

        shown.Written();
        string label = LabelIn(LocalizationManager.GetInstance.language == LocalizationManager.chinese);
        TextLink.Text = $"{label}{InfoValue}";
        if (label.Length > 0)
            Log.Info(label);
    }

    void FollowLanguage()
    {
        if (shown.IsOutdated)
            Display();
    }

    string LabelIn(bool isChinese)
    {
        foreach (var (english, chinese) in Labels)
        {
            if (BeforeText == english || BeforeText == chinese)
                return isChinese ? chinese : english;
        }
        return isChinese ? "" : BeforeText;
    }
}
