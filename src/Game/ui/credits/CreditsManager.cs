namespace Game.UI;

/// <summary>
/// Credit lines that rise from the bottom of the panel and fade on the way up, one after another, ending with the music.
/// Made when the panel first opens, since the music's current track is read then.
/// </summary>
public sealed class CreditsManager : Component
{
    /// <summary>Seconds to wait after the last line before the first comes again.</summary>
    public const float WaitTimeAfterFinishedLines = 3;

    /// <summary>The heading of the tracks, in the language tables.</summary>
    public const string MusicKey = "credits.music";

    /// <summary>Keys of the language tables, or texts shown as they are, such as names.</summary>
    public List<string> CreditsLines = [];

    /// <summary>Upward movement of each line in a tick, in canvas units.</summary>
    public float ScrollSpeed = 1.5f;

    public required Template<Label> TextSample;

    /// <summary>Where lines appear, and where they have faded away, as positions in <see cref="CreditsPanel"/>.</summary>
    public Vector2 StartTextPosition, EndTextPosition;

    public required Element CreditsPanel;
    public IReadOnlyList<RadioManager.RadioStation> RadioStations = [];

    readonly Dictionary<Label, float> initedTexts = [];
    float textLifeTime;
    Label? lastInitedText;
    int currentLineIndex;
    float waitTimer;

    protected override void OnCreate()
    {
        var music = BackgroundMusic.Current;
        string? playing = music?.GetAudioSource().Clip?.Name;
        CreditsLines.Add(" ");
        CreditsLines.Add(MusicKey);
        if (playing is not null)
            CreditsLines.Add(playing);
        foreach (var clip in music?.Clips ?? [])
            AddTrack(clip, playing);
        foreach (var station in RadioStations)
        {
            foreach (var clip in station.AudioClips)
                AddTrack(clip, playing);
        }
        CreditsLines.Add(" ");
        textLifeTime = Vector2.Distance(StartTextPosition, EndTextPosition) / (ScrollSpeed / Time.Step);
    }

    protected override void OnActivate()
    {
        lastInitedText = null;
        (currentLineIndex, waitTimer) = (0, 0);
        ShowLine(0);
        currentLineIndex = 1;
    }

    protected override void OnDeactivate()
    {
        foreach (var line in initedTexts.Keys)
            line.Object.Destroy();
        initedTexts.Clear();
    }

    protected override void OnFrame()
    {
        if (waitTimer > 0)
        {
            waitTimer -= Time.Delta;
        }
        else if (lastInitedText.OrNull() is not { } newest ||
            Vector2.Distance(newest.Element.AnchoredPosition, StartTextPosition) > TextSample.Prototype.Element.Extent.Y)
        {
            ShowLine(currentLineIndex++);
            if (currentLineIndex >= CreditsLines.Count)
                (currentLineIndex, waitTimer) = (0, WaitTimeAfterFinishedLines);
        }

        foreach (var (line, createdAt) in initedTexts)
        {
            line.Element.AnchoredPosition += new Vector2(0, ScrollSpeed);
            float alpha = 1 - (Time.Now - createdAt) / textLifeTime;
            line.Colour = line.Colour.WithAlpha(alpha);
            if (alpha < 0.1f)
            {
                line.Object.Destroy();
                initedTexts.Remove(line);
                break;
            }
        }
    }

    void AddTrack(AudioClip clip, string? playing)
    {
        if (clip.Name != playing)
            CreditsLines.Add(clip.Name);
    }

    void ShowLine(int index)
    {
        var line = TextSample.Spawn(CreditsPanel.Transform);
        line.Text = LocalizationManager.GetInstance.GetValue(CreditsLines[index]) ?? CreditsLines[index];
        line.Transform.LocalScale = Vector3.One;
        line.Element.AnchoredPosition = StartTextPosition;
        initedTexts[line] = Time.Now;
        lastInitedText = line;
    }
}
