using Game.Character;
using Game.UI;

namespace Game.Shop;

/// <summary>One stat line of an info panel: its icon, its name and its value.</summary>
public class StatView : Component
{
    public Image? m_Icon;
    public required Label m_NameStat, m_Value;

    public void SetIcon(Sprite? sp) => m_Icon?.Sprite = sp;

    public void SetNameStat(string name) => m_NameStat.Text = name;

    /// <summary>With two decimals, and its sign: +2.00, -1.50, 0.00.</summary>
    public virtual void SetValue(float value) => m_Value.Text = value > 0 ? $"+{value:F2}" : $"{value:F2}";

    /// <summary>Shows the stat with its icon and its shown name: in capitals, or in Chinese from the given table.</summary>
    /// <param name="logLabel">Goes before the shown name in the log.</param>
    internal void Present(StatAttribute stat, StatIconList definitions, string logLabel, Func<string?, string> chinese)
    {
        var definition = definitions.GetDefinition(stat.StatType);
        string shown = definition.ShowedName ?? stat.StatType.ToString();
        SetIcon(definition.Icon);
        Log.Info($"{logLabel}{shown}");
        SetNameStat(LocalizationManager.Pick(chinese(shown), shown.ToUpperInvariant()));
        SetValue(stat.GetStatValue());
    }

    /// <summary>A vehicle stat's name in Chinese, by its shown name.</summary>
    public static string setName(string? name) => ShopItemInfo.setName(name);

    /// <summary>Takes away the lines of the item shown before.</summary>
    internal static void Clear(SceneObject holder)
    {
        foreach (var line in holder.Transform.Children.ToArray())
        {
            line.Object.SetActive(false);
            line.Object.Destroy();
        }
    }
}

/// <summary>A vehicle's stat line, whose bar fills against the best of all vehicles.</summary>
public sealed class StatViewVehicles : StatView
{
    public ProgressBar? fillImage;
    public float fillImageMaxValue = 1;

    public void SetMaxAmount(float most) => fillImageMaxValue = most;

    public override void SetValue(float value)
    {
        fillImage?.Value = value / fillImageMaxValue;
        // Hundredths where they count, and none in a figure of hundreds.
        m_Value.Text = MathF.Abs(value) >= 100 ? $"{value:0}" : $"{value:0.##}";
    }
}

/// <summary>One thing that a vehicle comes with.</summary>
public sealed class AdditionalFeatureVehicles : Component
{
    public Image? image;
    public required Label description;

    public void SetImage(Sprite sprite) => image?.Sprite = sprite;

    public void SetDescription(string text) => description.Text = text;
}
