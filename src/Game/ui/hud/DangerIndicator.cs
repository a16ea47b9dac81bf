namespace Game.UI;

/// <summary>A pulsing warning that stays until the danger is over.</summary>
public sealed class DangerIndicator : Manager<DangerIndicator>
{
    /// <summary>The graphic on it pulses.</summary>
    public required Element Panel;
    public required Label Text;

    /// <summary>Seconds for one fade, in or out.</summary>
    public float Duration = 1;
    public float MaxAlpha = 1, MinAlpha;

    Graphic? panelImage;
    float pulseSeconds;

    public bool IsActive { get; private set; }

    /// <summary>While one warning shows, another is ignored.</summary>
    public void Activate(string message)
    {
        if (IsActive)
            return;

        Text.Text = message;
        Panel.SetVisible(IsActive = true);
    }

    public void Deactivate()
    {
        if (IsActive)
            Panel.SetVisible(IsActive = false);
    }

    protected override void OnCreate()
    {
        panelImage = Panel.Get<Graphic>();
        if (panelImage is null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        Panel.SetVisible(IsActive);
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        pulseSeconds += Time.Delta;
        panelImage?.Colour = panelImage.Colour.WithAlpha(Maths.Lerp(MaxAlpha, MinAlpha, Maths.PingPong(pulseSeconds / Duration, 1)));
    }
}
