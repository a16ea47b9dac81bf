using Game.UI;

namespace Game.Items;

/// <summary>A line in the shop about what a vehicle comes with.</summary>
public sealed class AdditionalFeature(Sprite sprite, string descriptionKey)
{
    public Sprite GetSprite() => sprite;

    /// <summary>In the player's language.</summary>
    public string GetDescription() => LocalizationManager.TextOf(descriptionKey);
}
