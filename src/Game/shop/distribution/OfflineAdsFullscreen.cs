namespace Game;

/// <summary>A full-screen notice that can be closed only once the game has been running for a while.</summary>
public class OfflineAdsFullscreen : Component
{
    public required SceneObject CloseButton;

    /// <summary>Real seconds since the launch.</summary>
    public float timeToEnableCoseButton;

    public virtual void Click() { }

    /// <summary>Closes the notices beside it too.</summary>
    public void CloseButtonClick()
    {
        CloseButton.SetActive(false);
        foreach (var notice in (Transform.Parent ?? Transform).Object.GetAllInChildren<OfflineAdsFullscreen>(includeInactive: true))
            notice.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Time.RealNow > timeToEnableCoseButton)
            CloseButton.SetActive(true);
    }
}
