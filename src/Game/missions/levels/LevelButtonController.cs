namespace Game;

/// <summary>One level of the menu's list, with the stars won on it.</summary>
public sealed class LevelButtonController : Component
{
    public delegate void LevelSelected(int level);

    /// <summary>Hidden until they are won.</summary>
    public required SceneObject[] Stars;
    public required Label LevelText;
    public required Button Button;

    LevelSelected? levelSelected;

    public int Level { get; private set; }

    public void Init(LevelSelected levelSelected, LevelInfo levelInfo, int level)
    {
        (this.levelSelected, Level) = (levelSelected, level);
        LevelText.Text = $"{level}";
        Button.Interactable = levelInfo.IsAvailable;
        foreach (var star in Stars.Take(levelInfo.IsAvailable ? levelInfo.StarsCount : 0))
            star.SetActive(true);
    }

    public void SelectLevel() => levelSelected?.Invoke(Level);
}
