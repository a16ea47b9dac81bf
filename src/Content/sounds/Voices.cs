/*
 * Creates the three speakers and gathers the takes of their phrases into one flat array.
 */
namespace Content.Sounds;

public static class Voices
{
    public static readonly Voice Man = new(nameof(Man), pitch: 125, throat: 1), Woman = new(nameof(Woman), pitch: 220, throat: 1.17f);
    public static readonly Voice Gruff = new(nameof(Gruff), pitch: 98, throat: 0.92f);

    /// <summary>
    /// Must stay below the voices: static fields are set in text order, and these would still be
    /// null.
    /// </summary>
    public static readonly AudioClip[] Clips =
        [.. new[] { Man, Woman, Gruff }.SelectMany(voice => voice.Phrases).SelectMany(phrase => phrase.Clips)];
}
