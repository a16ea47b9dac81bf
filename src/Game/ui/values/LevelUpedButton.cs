namespace Game.UI;

/// <summary>Its object shows while there are upgrade points to spend.</summary>
public sealed class LevelUpedButton : PlayerInfoDisplayBase
{
    protected override PlayerInfoType GetInfoType() => PlayerInfoType.UpgradePoints;

    protected override void Display() => Object.SetActive(InfoValue > 0);
}
