namespace Game.UI;

/// <summary>A number after a label.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public required PlayerInfoType InfoType;
    public Label? TextLink;

    /// <summary>Once shown in Chinese it stays so, and a label that has no Chinese form is lost.</summary>
    public string BeforeText = "";

    protected override PlayerInfoType GetInfoType() => InfoType;

    protected override void Display()
    {
        if (TextLink is null)
            return;

        BeforeText = LocalizationManager.Pick(InChinese(BeforeText), BeforeText);
        TextLink.Text = $"{BeforeText}{InfoValue}";
        if (BeforeText.Length > 0)
            Log.Info(BeforeText);
    }

    static string InChinese(string label) => label switch
    {
        "Level: " or "等级：" => "等级：",
        "Skill Points: " or "技能点数：" => "技能点数：",
        _ => "",
    };
}
