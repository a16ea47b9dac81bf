namespace Game;

/// <summary>Is asked for help at a critical moment. No offer is ever ready, so it declines at once and the game goes on unhelped.</summary>
public sealed class HelpfullAdsManager : Manager<HelpfullAdsManager>
{
    /// <summary>Seconds between two offers.</summary>
    public float HelpTimerLength, HelpTimerLengthStamina = 60;

    List<HelpfulAds> helps = [];

    /// <summary>Null, after saying so, while there is none.</summary>
    public static new HelpfullAdsManager? Instance
    {
        get
        {
            if (Current is null)
                Log.Error("HelpfullAdsManager is not initialized");
            return Current;
        }
    }

    public bool IsReady => false;
    public bool IsStaminaReady => false;

    /// <summary>When an offer was last answered, in game time.</summary>
    public float lastHelpTime { get; private set; }

    /// <param name="callback">Hears whether the help was accepted.</param>
    public void OfferAssistance(HelpfullAdsType helpType, Action<bool>? callback = null) => callback?.Invoke(false);

    public HelpfulAds? GetAdsByType(HelpfullAdsType helpType) => helps.Find(help => help.HelpType() == helpType);

    public void SelectionChoosed(bool accepted) => lastHelpTime = Time.Now;

    protected override void OnCreate()
    {
        helps = Object.GetAllInChildren<HelpfulAds>();
        lastHelpTime = Time.Now - HelpTimerLength;
    }
}
