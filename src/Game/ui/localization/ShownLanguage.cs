namespace Game.UI;

/// <summary>
/// The language that a text written by code was last written in, so that its owner can write it again as soon as the player
/// switches, as a <see cref="LocalizationText"/> does for a text of the tables.
/// </summary>
public struct ShownLanguage
{
    string? language;

    /// <summary>Whether the language has changed since the text was written; never before it is first written.</summary>
    public readonly bool IsOutdated => language is not null && language != LocalizationManager.GetInstance.language;

    public void Written() => language = LocalizationManager.GetInstance.language;
}
