namespace Game.UI;

/// <summary>The stars on the panel of a won level.</summary>
public sealed class WinnerStarsController : Component
{
    public required SceneObject[] Stars;

    public void SetStarts(int starsCount)
    {
        foreach (var star in Stars.Take(starsCount))
            star.SetActive(true);
    }

    protected override void OnCreate()
    {
        foreach (var star in Stars)
            star.SetActive(false);
    }
}
