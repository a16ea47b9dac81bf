namespace Game;

/// <summary>How this screen compares with the one that the interface was laid out for.</summary>
public static class ScreenUtils
{
    public const int EthalonWidth = 1920, EthalonHeight = 1080;

    const float BaseDensity = 160;

    public static float ScaleRatio() => (Screen.Width + Screen.Height) / 3000f;

    /// <summary>1 on a screen that reports no density.</summary>
    public static float DpxRatio() => Screen.Dpi == 0 ? 1 : Screen.Dpi / BaseDensity;
}
