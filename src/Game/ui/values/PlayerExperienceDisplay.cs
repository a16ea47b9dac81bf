namespace Game.UI;

/// <summary>How far it is to the next level.</summary>
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public Label? TextLink;

    /// <summary>A bar or a ring, filled by that share.</summary>
    public Graphic? SliderLink;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    protected override void Display()
    {
        int needed = LevelManager.Instance.ExpForNextLevel;
        TextLink?.Text = $"{InfoValue}/{needed:#}";
        SliderLink?.FillAmount = Maths.InverseLerp(0, needed, InfoValue);
    }
}
