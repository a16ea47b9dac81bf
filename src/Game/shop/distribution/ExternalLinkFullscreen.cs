namespace Game;

/// <summary>A notice that leads to a web page.</summary>
public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public required string ExternalLink;

    public override void Click() => Application.OpenPage(ExternalLink);
}
